namespace Duskward.Game.Weapons;

/// <summary>The burst that a dying boss leaves.</summary>
public sealed class BossDieAnimation : AnimationBase;
