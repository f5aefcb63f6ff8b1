/*
 * Stores a collected thing as an ID and a type, and looks up its static row on demand. The type
 * picks which of the three tables is asked, so the properties for the other two give null without
 * a lookup.
 */
namespace Velmora.Game.Collection;

/// <summary>A role, artifact or scene that the player has obtained at some time.</summary>
public sealed class CollectData
{
    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public ECollectType Type;

    public RoleStaticData? RoleStaticData => Type == ECollectType.Role ? RoleStaticData.GetStaticData(StaticID) : null;
    public ArtifactStaticData? ArtifactStaticData =>
        Type == ECollectType.Artifact ? ArtifactStaticData.GetStaticData(StaticID) : null;
    public SceneStaticData? SceneStaticData =>
        Type == ECollectType.Scene ? SceneStaticData.GetStaticData(StaticID) : null;

    public static CollectData CreateCollectData(string inStaticID, ECollectType inType, string inID) =>
        new()
        {
            _id = inID,
            StaticID = inStaticID,
            Type = inType,
        };
}
