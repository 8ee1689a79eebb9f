namespace Duskward.Tools.Checks;

/// <summary>One rule about the game's content. Every class that implements this is run by check-content.</summary>
public interface IContentCheck
{
    IEnumerable<Finding> Run(CheckedContent content);
}
