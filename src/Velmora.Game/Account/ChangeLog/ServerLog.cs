/*
 * Records one change as a kind, an ID, a difference and the amount held afterwards. The SetLogData
 * overloads fill these in from a drop entry or a library entry and pass them through Describe,
 * which clamps the numbers. Who, when, which event and which source are not set there, so the
 * caller supplies them.
 */
namespace Velmora.Game.Account.ChangeLog;

/// <summary>One change to what a player holds, as a server records it.</summary>
public class ServerLog
{
    [MongoID]
    public string _id = "";

    [MongoID]
    public string AID = "";

    [MongoID]
    public string OrderID = "";
    public EServerEvent Event;
    public DateTime Time;
    public ELogDataType DataType;

    [MongoID]
    public string DataID = "";
    public int Diff;
    public int Now;
    public string StaticID = "";
    public string SourceStaticID = "";
    public string Info = "";
    public RoleData? DelRoleData;
    public EquipmentData? DelEquip;
    public ArtifactData? DelArtifact;
    public LoginDetailLog? LoginDetail;

    public List<string> SourceList => [.. SourceStaticID.Split(StaticDataHelper.DynamicSplitChar)];

    /// <summary>A removed Warden, piece or artifact is kept whole, unless the player put nothing into it.</summary>
    public static void SetLogData(ServerLog inLog, DropItem inEntry, bool inIsAdd)
    {
        inLog.StaticID = inEntry.ItemStaticDataID ?? "";
        // A Warden, piece or artifact is a single thing, so adding it logs Diff 1 and Now 1, and
        // removing it Diff -1 and Now 0.
        var (sign, held) = inIsAdd ? (1, 1) : (-1, 0);
        // The first part that is present decides the kind. An entry with none of the four changes
        // only StaticID.
        switch (inEntry)
        {
            case { RoleData: { } role }:
                inLog.Describe(ELogDataType.Role, role._id, sign, held);
                inLog.DelRoleData = inIsAdd || role.CheckIsNew ? null : role;
                break;
            case { Equipment: { } piece }:
                inLog.Describe(ELogDataType.Equip, piece._id, sign, held);
                inLog.DelEquip = inIsAdd || piece.CheckIsNew ? null : piece;
                break;
            case { Artifact: { } artifact }:
                inLog.Describe(ELogDataType.Artifact, artifact._id, sign, held);
                inLog.DelArtifact = inIsAdd || artifact.CheckIsNew ? null : artifact;
                break;
            case { Item: { } item }:
                // Stacks have real amounts: removing 5 with 7 left logs Diff -5 and Now 7, while a
                // missing NowItem counts as 0.
                inLog.Describe(ELogDataType.Item, item._id, sign * item.Count, inEntry.NowItem?.Count ?? 0);
                break;
        }
    }

    public static void SetLogData(ServerLog inLog, LibraryData inEntry, int inDiff)
    {
        inLog.StaticID = inEntry.StaticID;
        // An entry that is neither Warden nor artifact keeps the DataType already on the log, so
        // the caller has to set that before this call.
        var type =
            inEntry.IsRole ? ELogDataType.RoleLib
            : inEntry.IsArtifact ? ELogDataType.ArtiLib
            : inLog.DataType;
        inLog.Describe(type, inEntry._id, inDiff, inEntry.ItemData.Count);
    }

    public override string ToString() =>
        $"_id: [{_id}], AID: {AID}, OrderID:[{OrderID}], Time: {Time}, Event: {Event}, StaticID: {StaticID}, Diff: {Diff}, Now: {Now}, SourceStaticID: [{SourceStaticID}]";

    /// <summary>
    /// Takes long values and saturates them, so a count beyond int is logged as 2147483647 instead
    /// of wrapping to a wrong sign.
    /// </summary>
    private void Describe(ELogDataType type, string id, long diff, long now) =>
        (DataType, DataID, Diff, Now) = (type, id, int.CreateSaturating(diff), int.CreateSaturating(now));
}
