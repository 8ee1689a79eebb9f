namespace Morvane.Repository;

/// <summary>A source of access tokens.</summary>
public interface ITokenRepository
{
    Task<string> GetAccessToken();
}
