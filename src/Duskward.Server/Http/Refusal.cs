using System.Diagnostics.CodeAnalysis;

namespace Duskward.Server.Http;

/// <summary>Ends a request without any change; the message goes to the client as the reply's reason.</summary>
public sealed class Refusal(string reason) : Exception(reason)
{
    public static void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }

    public static T Known<T>(T? found, string what)
        where T : class => found ?? throw new Refusal($"Unknown {what}.");
}
