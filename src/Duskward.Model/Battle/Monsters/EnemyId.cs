using System.Globalization;

namespace Duskward.Model.Battle;

/// <summary>The "enemy_7" and "enemy_201_mega" ids by which the tables name monster kinds.</summary>
public static class EnemyId
{
    const string SubId = "enemy_";
    const string MegaId = "_mega";
    const int MegaFactor = 1000;

    public static bool IsMega(string id) => id.Contains(MegaId);

    public static MonsterPref Parse(string id)
    {
        var number = int.Parse(id.Replace(SubId, "").Replace(MegaId, ""), CultureInfo.InvariantCulture);
        return (MonsterPref)(IsMega(id) ? number * MegaFactor : number);
    }
}
