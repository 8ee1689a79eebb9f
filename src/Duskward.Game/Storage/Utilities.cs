using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Duskward.Game.App;
using Newtonsoft.Json;

namespace Duskward.Game.Storage;

/// <summary>The game's toolbox: here its text, time, hashing and parsing operations.</summary>
public static partial class Utilities
{
    const string TAG = nameof(Utilities);
    const int LargestPlainPrice = 9999;
    const string EmptyGzipMember = "H4sIAAAAAAAAAwMAAAAAAAAAAAA=";

    /// <summary>For the battle result: nulls are left out, and a member that fails is skipped so the rest still goes.</summary>
    public static JsonSerializerSettings ApiSerializerSetting =>
        new()
        {
            NullValueHandling = NullValueHandling.Ignore,
            MissingMemberHandling = MissingMemberHandling.Ignore,
            Error = (_, failure) =>
            {
                Qrb.Log.Info(nameof(ApiSerializerSetting), failure.ErrorContext.Error.Message);
                failure.ErrorContext.Handled = true;
            },
        };

    static IPlatform Platform => World.Current!.Service<IPlatform>();

    public static string MD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>The text as gzip, in Base64.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(str))]
    public static string? ZipText(string? str)
    {
        if (str is null)
            return null;
        // The stream writes nothing at all for no input, and that is not gzip.
        if (str == "")
            return EmptyGzipMember;
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(str));
        return Convert.ToBase64String(buffer.ToArray());
    }

    public static bool HaveResponseCode(int code) => code is 406 or 409 or 426 or 429 or 503;

    /// <summary>Whether the running game's platform reports a network, for code that is given no platform.</summary>
    public static bool CheckInternetConnection() => Platform.IsNetworkReachable;

    /// <summary>A price: from 10000 on, thousands rounded up, so 10001 gives "11K" and nothing looks cheaper than it is.</summary>
    public static string RoundPrice(int price) => Shorten(price, roundsUp: true);

    /// <summary>
    /// What the player holds: from 10000 on, thousands rounded down, so 26450 gives "26K" and a balance never looks
    /// like more than there is, nor like enough for a price that it falls short of.
    /// </summary>
    public static string RoundBalance(int balance) => Shorten(balance, roundsUp: false);

    static string Shorten(int amount, bool roundsUp) =>
        amount <= LargestPlainPrice ? $"{amount}" : $"{(amount + (roundsUp ? 999L : 0)) / 1000}K";

    public static DateTime GetDateTimeFromUnixTimeStampInSecond(long tsInSecond) =>
        DateTime.UnixEpoch.AddSeconds(tsInSecond);

    /// <summary>The Unix time in whole seconds by the running game's clock, for code that is given no platform.</summary>
    public static long GetCurrentLocalTimeStampInSecond() => Platform.LocalTime.ToUnixTimeSeconds();

    public static string FormatDateTimeFromTimestamp(long tsTime) =>
        FormatDuration(tsTime, days => days ? "{0}d {1}h" : "{0}h {1}m");

    public static string FormatDateTimeFromTimestampByLocalize(long tsTime, ILocalizer localizer) =>
        FormatDuration(tsTime, days => localizer.GetLocalize(days ? Constant.DAY_HOUR : Constant.HOUR_MINUTE));

    /// <summary>Minutes and seconds, "02:05"; whole hours are dropped.</summary>
    public static string FormatDateTimeFromTimestamp2(long tsTime) => TimeSpan.FromSeconds(tsTime).ToString(@"mm\:ss");

    public static string GetCurrencySymbol(string localizedPrice) =>
        string.Concat(localizedPrice.Where(letter => !char.IsDigit(letter) && letter is not ('-' or '.' or ',')))
            .Trim();

    /// <summary>Another amount with the currency symbol of a store price, on the same side.</summary>
    public static string ReplaceLocalizePrice(decimal newPrice, string localizedPrice)
    {
        var symbol = GetCurrencySymbol(localizedPrice);
        return localizedPrice.IndexOf(symbol, StringComparison.Ordinal) <= 0 ? symbol + newPrice : newPrice + symbol;
    }

    /// <summary>The values are not percent-decoded. A piece without "=" is skipped; of a repeated name the first counts.</summary>
    public static Dictionary<string, string> GetQueryParameter(Uri uri)
    {
        Dictionary<string, string> parameters = [];
        foreach (var piece in uri.Query.TrimStart('?').Split('&'))
        {
            if (piece.Split('=') is [var name, var value, ..])
                parameters.TryAdd(name, value);
        }
        return parameters;
    }

    /// <summary>Ignores case. A text that names no member is logged and gives the member with value 0.</summary>
    public static T ParseEnum<T>(string? value)
        where T : struct, Enum
    {
        if (!Enum.TryParse<T>(value, ignoreCase: true, out var member))
            Qrb.Log.Error(TAG, $"Try parse enum type = {typeof(T).FullName} failed for value = {value}");
        return member;
    }

    static string FormatDuration(long seconds, Func<bool, string> formatFor)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.Days >= 1
            ? string.Format(formatFor(true), time.Days, time.Hours)
            : string.Format(formatFor(false), time.Hours, time.Minutes);
    }
}
