namespace Duskward.Game.UI;

/// <summary>The base of every screen and popup.</summary>
public abstract class ViewBase : Component
{
    bool _canBack;

    public virtual void SetCanBack(bool isCanBack) => _canBack = isCanBack;

    public virtual bool IsCanBack() => _canBack;

    /// <summary>The screen has become the current one again, because the one above it was closed.</summary>
    public virtual void OnBackScene() { }
}
