namespace Velmora.Game.Adventure.Drops;

/// <summary>One pick of a drop row: an item that matches a tag expression, in a range of counts.</summary>
public sealed class DropTagInfo
{
    public string Tag = "";
    public int Max = 1;
    public int Min = 1;

    public bool IsNoRandomCount => Max == Min;
    public int RandomItemCount => MathHelper.RandomInt(Min, Math.Max(Min, Max), true);
    public List<List<string>> TagSetting => StaticDataHelper.GetTagsByString(Tag);
}
