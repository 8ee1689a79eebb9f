/*
 * Opens two routes: one signs a guest in by device id, the other tells the time. Login checks the
 * id, gets the account through AccountStore.OfDevice, and in the callback stores a new token under
 * the account's id before replying with it. The time route reads only the TimeProvider and needs
 * no account.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Accounts;

/// <summary>Guest sign-in and the server's time.</summary>
static class SignIn
{
    const int LongestDeviceId = 256;
    const int TokenLength = 64;

    public static void Map(Routes routes, AccountStore accounts, TimeProvider time)
    {
        routes.Open(HttpMethods.Post, ApiPaths.API_LOGIN_ENDPOINT, request => Login(accounts, request.Body));
        routes.Open(
            HttpMethods.Get,
            ApiPaths.API_SERVER_TIME_ENDPOINT,
            _ => new ServerTimeResponse { tsServerTime = time.GetUtcNow().ToUnixTimeSeconds() }
        );
    }

    // A platform identity in the body cannot be verified here, so the device id alone decides the account.
    static LoginGuestResponse Login(AccountStore accounts, Fields body)
    {
        var deviceId = body.Text("custom_id");
        // The blank test comes first, so a null id is refused before its Length is read.
        Require(!string.IsNullOrWhiteSpace(deviceId) && deviceId.Length <= LongestDeviceId, "That is no device id.");
        return accounts.OfDevice(
            deviceId,
            (account, database) =>
            {
                // The length counts hex digits, not bytes: 64 digits carry 256 random bits.
                var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
                database.AddToken(account.Id, token);
                return new LoginGuestResponse
                {
                    accessToken = token,
                    playerId = account.Id,
                    tsServerTime = account.Now,
                };
            }
        );
    }
}
