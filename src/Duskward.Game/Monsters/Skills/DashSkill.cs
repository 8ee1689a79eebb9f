namespace Duskward.Game.Monsters;

/// <summary>The skill of a <see cref="DashToward"/>.</summary>
public sealed class DashSkill(DashToward dash) : GunSkill(dash, checksFirst: true);
