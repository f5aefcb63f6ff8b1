/*
 * Keeps the contacts and merges server updates into them. Refresh matches a contact by its record
 * ID, while the lookups go by the role's static ID and fall back to 0 or an empty record when the
 * player has no such contact. Callers can thus ask about any role without checking first.
 */
namespace Velmora.Game.Line;

/// <summary>The player's messenger contacts.</summary>
public sealed class LineRoleDataContainer
{
    public List<LineRoleData> RoleList = [];

    public void Refresh(IEnumerable<LineRoleData> inContacts)
    {
        foreach (var incoming in inContacts)
        {
            var contact = RoleList.Find(held => held.Info._id == incoming.Info._id);
            if (contact is null)
            {
                // A fresh contact gets a list of its own, so later merges do not write into the
                // incoming one.
                contact = new LineRoleData();
                RoleList.Add(contact);
            }
            contact.Info = incoming.Info;
            // Conversations that the update does not mention stay as they are. The array copy
            // keeps the loop valid if the incoming contact is the held one, whose list the merge
            // changes.
            foreach (var drama in incoming.DramaInfoList.ToArray())
                contact.RefreshDramaInfo(drama);
        }
    }

    public LineRoleData? GetDataByRoleStaticID(string inRoleID) =>
        RoleList.Find(contact => contact.RoleStaticID == inRoleID);

    /// <summary>
    /// 0 means no contact, as a new record starts at level 1.
    /// </summary>
    public int GetIntimacyLV(string inRoleID) => GetDataByRoleStaticID(inRoleID)?.Info.IntimacyLV ?? 0;

    public int GetIntimacy(string inRoleID) => GetDataByRoleStaticID(inRoleID)?.Info.Intimacy ?? 0;

    public int GetAwakenLV(string inRoleID) => GetDataByRoleStaticID(inRoleID)?.Info.AwakenLV ?? 0;

    public List<LineRoleInfo> GetLineRoleInfoList() => RoleList.ConvertAll(contact => contact.Info);

    public List<LineRoleData> GetHasDramaRoleData() => RoleList.FindAll(contact => contact.DramaInfoList.Count > 0);

    /// <summary>
    /// Never null: an unknown ID gives a blank record that is not added to any contact, so changes
    /// to it are lost.
    /// </summary>
    public LineRoleDramaInfo GetLineDramaByStaticID(string inDramaID) =>
        RoleList.Select(contact => contact.GetDramaInfoByStaticID(inDramaID)).LastOrDefault(drama => drama is not null)
        ?? new();

    public List<string> GetRoleStaticIDsOrderByIntimacyLV() =>
        [.. RoleList.OrderBy(contact => contact.Info.IntimacyLV).Select(contact => contact.RoleStaticID)];
}
