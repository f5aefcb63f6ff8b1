/*
 * Records one passed tutorial: ID names the tutorial and is what TutorialInfoContainer matches on,
 * while _id identifies the stored record.
 */
namespace Velmora.Game.Tutorial;

/// <summary>The record of a tutorial that the player has passed.</summary>
public sealed class TutorialInfo
{
    [MongoID]
    public string _id = "";
    public string ID = "";
    public float ProcessTime;

    public static TutorialInfo CreateTutorialInfo(string inRecordID, string inTutorialID, float inProcessTime) =>
        new()
        {
            _id = inRecordID,
            ID = inTutorialID,
            ProcessTime = inProcessTime,
        };

    /// <summary>
    /// A shallow copy is enough, since the fields are strings and a number.
    /// </summary>
    public TutorialInfo Clone() => (TutorialInfo)MemberwiseClone();
}
