namespace Velmora.Game.Items;

public sealed partial class ItemStaticData
{
    public const string RoleStarTag = "RoleStar";
    public const string RoleColor3Tag = "RoleColor3";
    public const string RoleColor2Tag = "RoleColor2";

    [NonSerialized]
    private readonly Derived<HashSet<string>> tagSet;

    public ItemStaticData() => tagSet = new(CollectTags);

    /// <summary>The written tags, the kind's name, the ID and, for a role, its star rank and colour family.</summary>
    public IReadOnlySet<string> TagSet => tagSet.Value;

    public string? GuildAidTag => GuildAidItemStaticData.AllStaticIDList.FirstOrDefault(TagSet.Contains);

    /// <summary>Whether the row carries every tag of at least one group.</summary>
    public bool CheckTags(IEnumerable<IEnumerable<string>> inTagSetting) => inTagSetting.Any(TagSet.IsSupersetOf);

    public bool CheckTag(IEnumerable<string> inTags) => TagSet.Overlaps(inTags);

    private HashSet<string> CollectTags()
    {
        HashSet<string> tags = [.. StaticDataHelper.GetListStrings(Tags), ItemType.ToString(), ID];
        if (ItemType != EItemType.Role || RoleStaticData.GetStaticData(ID) is not { } role)
            return tags;

        tags.Add(RoleStarTag + role.InitStar);
        if (role.IsLightDarkElement)
            tags.Add(RoleColor2Tag);
        else if (role.IsColor3Element)
            tags.Add(RoleColor3Tag);
        return tags;
    }
}
