using System.Text;

namespace Duskward.Engine.Platform;

/// <summary>An HTTP answer. Status 0 means that none came, and <see cref="Error"/> says why.</summary>
public sealed record TransportReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    public static TransportReply NoAnswer(string reason) => new(0, [], reason);
}
