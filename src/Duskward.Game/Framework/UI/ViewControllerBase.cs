namespace Morvane.Framework.UI;

/// <summary>A view that an <see cref="IUIManager"/> shows.</summary>
public class ViewControllerBase : Component
{
    /// <summary>Runs once the view is on its layer.</summary>
    public virtual void AfterShow() { }
}
