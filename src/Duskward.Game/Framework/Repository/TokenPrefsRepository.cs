using Duskward.Game.Storage;
using Morvane.Framework.Repository;

namespace Morvane.Repository;

/// <summary>A repository that asks for a fresh token every time.</summary>
public abstract class TokenPrefsRepository(DataManager data) : PrefsRepository(data), ITokenRepository
{
    public abstract Task<string> RefreshAccessToken();

    public async Task<string> GetAccessToken() => await RefreshAccessToken();
}
