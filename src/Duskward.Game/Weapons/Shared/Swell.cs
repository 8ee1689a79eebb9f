namespace Duskward.Game.Weapons;

/// <summary>Grows a bullet's picture at each activation, and can shrink it away before switching the bullet off.</summary>
public sealed class Swell : Component
{
    const float Duration = .3f;

    float _progress;
    bool _isVanishing;

    public void Vanish() => _isVanishing = true;

    // A shrink that was cut short must not carry over and switch the reused bullet off.
    protected override void OnActivate()
    {
        _isVanishing = false;
        Node.SetScale(_progress = 0);
    }

    protected override void OnFrame()
    {
        _progress = Mathf.MoveTowards(_progress, _isVanishing ? 0 : 1, Time.Delta / Duration);
        Node.SetScale(Ease.OutQuad.At(_progress));
        if (_isVanishing && _progress == 0)
            Node.Parent!.SetActive(false);
    }
}
