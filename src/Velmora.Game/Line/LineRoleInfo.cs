/*
 * Records closeness, awakening and focus for one contact. Points count within the current level
 * only: AddIntimacy spends them on level-ups by the table of needed values, and what is left stays
 * in Intimacy. The skin checks read AwakenLV, not the intimacy level.
 */
namespace Velmora.Game.Line;

/// <summary>How close the player is to a messenger contact.</summary>
public sealed class LineRoleInfo
{
    /// <summary>The points that lead from each level to the next, from level 1.</summary>
    public static readonly IReadOnlyList<int> IntimacyLVNeedValueList = [5, 45, 50, 100, 150, 200, 250, 300, 400];

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public int Intimacy;
    public int IntimacyLV = 1;
    public int AwakenLV;
    public bool IsFocus;

    /// <summary>
    /// Nine steps lead from level 1 to level 10.
    /// </summary>
    public static int MaxIntimacyLV => IntimacyLVNeedValueList.Count + 1;

    public RoleStaticData? StaticData => RoleStaticData.GetStaticData(StaticID);
    /// <summary>
    /// 0 at the top level, where the table has no further entry.
    /// </summary>
    public int ToNextLVIntimacy => IntimacyLVNeedValueList.ElementAtOrDefault(IntimacyLV - 1);

    public static LineRoleInfo CreateTemp(string inRoleID) => new() { StaticID = inRoleID };

    public bool CheckSkinLVConditions(int inSkinLV) =>
        inSkinLV switch
        {
            1 => true,
            2 => AwakenLV >= PublicVariableStaticData.SkinAwakenCondition_LV2,
            3 => AwakenLV >= PublicVariableStaticData.SkinAwakenCondition_LV3,
            _ => false,
        };

    /// <summary>
    /// Indexes start at 0 and skin levels at 1, so index 0 passes for everyone.
    /// </summary>
    public bool CheckSkinIndexConditions(int inSkinIndex) => CheckSkinLVConditions(inSkinIndex + 1);

    public void AddIntimacy(int inPoints)
    {
        if (IntimacyLV >= MaxIntimacyLV)
            return;

        Intimacy += inPoints;
        // One gain may cross several levels: 60 points at level 1 with none held pay 5 and then
        // 45, leaving 10 at level 3. The level check must stay, because the need is 0 at the top
        // and the loop would not end.
        while (IntimacyLV < MaxIntimacyLV && Intimacy >= ToNextLVIntimacy)
        {
            Intimacy -= ToNextLVIntimacy;
            IntimacyLV++;
        }
    }
}
