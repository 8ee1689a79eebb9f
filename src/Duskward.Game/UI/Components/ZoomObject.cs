namespace Duskward.Game.UI;

/// <summary>Makes its node pulse between two scales, shrinking first. The speed is in scale units a second.</summary>
public sealed class ZoomObject(float minScale, float maxScale, float speed) : Component
{
    float _scale = 1;
    bool _isGrowing;

    protected override void OnFrame()
    {
        _scale += (_isGrowing ? speed : -speed) * Time.Delta;
        _isGrowing = _isGrowing ? _scale < maxScale : _scale <= minScale;
        Node.SetScale(_scale);
    }
}
