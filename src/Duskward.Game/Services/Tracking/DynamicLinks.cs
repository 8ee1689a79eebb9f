namespace Duskward.Game.Services;

/// <summary>Campaign links that open the game. A host whose platform delivers them passes them in here.</summary>
public sealed class DynamicLinks
{
    public event Action<Uri>? LinkReceived;

    public void Receive(Uri link) => LinkReceived?.Invoke(link);
}
