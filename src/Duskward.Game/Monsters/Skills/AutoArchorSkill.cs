using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Keeps a skill's node at the monster's head, if the monster has anchors for it.</summary>
public sealed class AutoArchorSkill : SkillPart
{
    Node? _right;
    Node? _left;

    protected override void OnActivate() => (_right, _left) = (Anchor(Tag.HeadPosRight), Anchor(Tag.HeadPosLeft));

    protected override void OnFrame()
    {
        if (_left != null)
            Node.Position = (Monster.Figure.Sprite.FlipX ? _right ?? _left : _left).Position;
    }
}
