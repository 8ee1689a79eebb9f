namespace Duskward.Model.Battle;

/// <summary>How one spawn call places its monsters.</summary>
public enum TypeSpawn
{
    Random,
    Circle,
    Group,
}
