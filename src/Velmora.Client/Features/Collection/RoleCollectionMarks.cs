/*
 * Keeps the IDs of seen collection entries in the device's preferences, one list for each
 * character, and works out which characters still have something new. An entry counts as new as
 * long as its ID is missing from its character's list. SetRoleCollectionIsNew adds the ID, and the
 * other queries read the lists afresh on each call.
 */
namespace Velmora.Client.Features.Collection;

/// <summary>Remembers on this device which collection entries the player has seen.</summary>
public static class RoleCollectionMarks
{
    /// <summary>
    /// Part of every stored key, so changing it would make all seen entries new again.
    /// </summary>
    public const string RoleCollectionString = "RoleCollection";

    public static bool CheckCollectionIsNew(RoleCollectionStaticData inEntry) => !SeenIDs(inEntry).Contains(inEntry.ID);

    /// <summary>Marks the entry as seen.</summary>
    public static void SetRoleCollectionIsNew(RoleCollectionStaticData inEntry)
    {
        // Union keeps each ID once, so marking an entry twice leaves the list the same.
        Preferences.SetString(KeyOf(inEntry), StaticDataHelper.GetStringList(SeenIDs(inEntry).Union([inEntry.ID])));
        Preferences.Save();
    }

    /// <summary>The characters with an unlocked entry that the player has not seen.</summary>
    public static List<string> HasNewLineCollectionRoleIDs(AccountData inAccount)
    {
        var activities = inAccount.ActivityDBSettingContainer;
        return RoleCollectionStaticData.AllCollectionRoleIDs.FindAll(id => IsListed(id) && HasNewEntry(id));

        // A character counts if its activity is open or the player already has it as a contact.
        bool IsListed(string roleID) =>
            RoleStaticData.GetStaticData(roleID) is { } role
            && (
                role.CheckIsActivitOpen(activities)
                || inAccount.LineRoleDataContainer.GetDataByRoleStaticID(roleID) is not null
            );

        bool HasNewEntry(string roleID) =>
            RoleCollectionStaticData
                .GetStaticDataList(roleID, activities)
                .Exists(entry => entry.CheckPassCondition(inAccount) && CheckCollectionIsNew(entry));
    }

    private static string KeyOf(RoleCollectionStaticData inEntry) => $"{inEntry.RoleID}_{RoleCollectionString}";

    private static List<string> SeenIDs(RoleCollectionStaticData inEntry) =>
        StaticDataHelper.GetListStrings(Preferences.GetString(KeyOf(inEntry), ""));
}
