namespace Morvane.Common.Slack;

/// <summary>Posts short reports to the team's three chat channels.</summary>
public interface ISlack
{
    Task PostPublic(string title, string message);
    Task PostDebug(string title, string message);
    Task PostAlert(string title, string message);
}
