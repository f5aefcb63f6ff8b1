/*
 * Keeps one player's comment on one character, together with its likes, in the server's database.
 * A caller finds comments through BoardOf, changes one with Write or SwitchLike, and must then
 * call Save, since neither stores anything itself.
 */
namespace Velmora.LocalServer.Roles;

/// <summary>A comment with what only the server knows of it: who wrote it, and who likes it.</summary>
public sealed class StoredComment
{
    public int AuthorCUID;
    public RoleCommentData Data = new();
    public List<RoleCommentSelectGoodData> Likes = [];

    public string Key => KeyOf(Data.RoleID, AuthorCUID);

    /// <summary>
    /// Without a CUID the key ends at the slash and serves as the search text for a whole board:
    /// "1001/" begins "1001/7" but not "10012/7".
    /// </summary>
    public static string KeyOf(string? inRoleID, int? inCUID) => $"{inRoleID}/{inCUID}";

    public static List<StoredComment> BoardOf(ServerDatabase inDatabase, string? inRoleID) =>
        inDatabase.All<StoredComment>(KeyOf(inRoleID, null));

    /// <summary>
    /// Rewriting replaces Data but keeps its identifier and the Likes, so an edited comment does
    /// not lose its count.
    /// </summary>
    public void Write(ServerDatabase inDatabase, PlayerInfo inAuthor, RoleData inRole, IEnumerable<string> inPhraseIDs)
    {
        AuthorCUID = inAuthor.CUID;
        Data = new()
        {
            _id = Data._id == "" ? inDatabase.NewID() : Data._id,
            RoleID = inRole.StaticID,
            Name = inAuthor.PlayerName,
            Message = RoleCommentData.JoinMessage(inPhraseIDs),
            RoleData = inRole.Clone(),
            FightValue = inRole.FightValue,
            GoodCount = Likes.Count,
        };
        // The identifiers are cleared on the clone, not on the player's own character.
        Data.RoleData.ClearObjectIDIncludeRoleID();
    }

    public void SwitchLike(string inAccountID)
    {
        // No entry removed means that the account had not liked the comment, so a like is added; a
        // second call takes it away again.
        if (Likes.RemoveAll(like => like._id == inAccountID) == 0)
            Likes.Add(
                new()
                {
                    _id = inAccountID,
                    SelectID = Data._id,
                    RoleID = Data.RoleID,
                }
            );
        Data.GoodCount = Likes.Count;
    }

    public PlayerRoleCommentData AsSeenBy(string inAccountID) =>
        new() { Data = Data, IsGood = Likes.Exists(like => like._id == inAccountID) };

    public void Save(ServerDatabase inDatabase) => inDatabase.Put(Key, this);
}
