/*
 * Carries the few guild fields needed to show its name, level and icons, and falls back to a
 * default frame picture when FrameIcon matches no item.
 */
namespace Velmora.Game.Guild;

/// <summary>The summary of a guild that its members' cards carry.</summary>
public sealed class GuildSubInfo
{
    internal const string DefaultFrameIconPath = "UI/Image/UI_Haven[UI88_tecbuildin_bg]";

    [MongoID]
    public string _id = "";
    public int GuildLV;
    public string Name = "";
    public string Icon = "";
    public string FrameIcon = "";

    public ItemStaticData? FrameItem => ItemStaticData.GetStaticData(FrameIcon);
    public string FrameIconPath => FrameItem?.Icon ?? DefaultFrameIconPath;

    /// <summary>
    /// A shallow copy is enough, as the fields are only strings and a number.
    /// </summary>
    public GuildSubInfo Clone() => (GuildSubInfo)MemberwiseClone();

    public override string ToString() => $"公會:{Name}[{_id}] LV:{GuildLV} ";
}
