using System.Diagnostics.CodeAnalysis;

namespace Duskward.Engine.Platform;

/// <summary>The one test for addresses that come from outside: only absolute http(s) addresses pass.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https")
            return true;
        address = null;
        return false;
    }

    public static bool IsValid(string? text) => TryParse(text, out _);
}
