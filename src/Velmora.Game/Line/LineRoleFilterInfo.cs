/*
 * Holds the chosen sort order and direction and applies them to a contact list. FilterList removes
 * nobody: it sorts in ascending order, then turns the whole list round unless IsAscension is set,
 * and returns a new list.
 */
namespace Velmora.Game.Line;

/// <summary>The sort setting of the messenger's contact list.</summary>
public sealed class LineRoleFilterInfo
{
    public bool IsAscension;
    public ELineRoleSortType SortType = ELineRoleSortType.Unread;

    public string NowSortText => GetSortDisplayText(SortType);

    public static string GetSortDisplayText(ELineRoleSortType inType) =>
        LocalizationText.GetText(
            inType switch
            {
                ELineRoleSortType.Newset => "UI_LoveTalk_Newset",
                ELineRoleSortType.Unread => "UI_LoveTalk_Unread",
                _ => "UI_LoveTalk_Set",
            }
        );

    public List<LineRoleData> FilterList(IEnumerable<LineRoleData> inContacts)
    {
        var sorted = SortType switch
        {
            ELineRoleSortType.Newset => inContacts.OrderBy(contact => contact.Info._id, StringComparer.Ordinal),
            ELineRoleSortType.Unread => inContacts.OrderBy(contact => contact.DramaNotFinishCount > 0),
            _ => inContacts,
        };
        return [.. sorted.ReversedIf(!IsAscension)];
    }
}
