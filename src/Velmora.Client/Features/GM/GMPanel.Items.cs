namespace Velmora.Client.Features.GM;

/// <summary>Items, drops, bag sizes and mail.</summary>
public sealed partial class GMPanel
{
    /// <summary>Shows the rewards of a successful request; a refused one has been told by the request layer.</summary>
    public void OnAddItem()
    {
        // Only an item of the table is sent; any other identifier does nothing.
        if (ItemStaticData.GetStaticData(InputText1) is not { } row)
            return;
        Managers.ItemManager.GMAddItem(
            ItemData.CreateTempItemData(row.ID, ValueInputInt),
            result => DropResultMessagePanel.ShowPanel(result.Drop)
        );
    }

    public void OnDropTest() =>
        Managers.ItemManager.GMDropItems(
            InputText1,
            ValueInputInt,
            result => DropResultMessagePanel.ShowPanel(result.Drop)
        );

    /// <summary>Every row whose name holds the first field's text; an empty field lists the whole table.</summary>
    public void OnFindItem() =>
        InfoText.Text = string.Join(
            '\n',
            ItemStaticData
                .Rows.Where(row => row.ItemName.Contains(InputText1, StringComparison.Ordinal))
                .Select(row => "ID:" + row.ID + "-" + row.ItemName)
        );

    /// <summary>Refuses a size above the bag's largest or below nothing before asking the server.</summary>
    public void SetBackPackCount(EBagCountType inType, string inBagName, int inCount)
    {
        var largest = AccountSaveData.GetBagMaxCount(inType);
        if (inCount > largest)
            MessageBox.ShowMessage($"數量超過{inBagName}最大數量 {largest}");
        else if (inCount < 0)
            MessageBox.ShowMessage("背包最大數量無法設為負數");
        else
            Managers.ItemManager.GMSetBackPackCount(
                inType,
                inCount,
                error => MessageBox.ShowMessage($"是否成功:{error is null}")
            );
    }

    /// <summary>Sends the mail that many times at once; the mail manager tells of a refusal.</summary>
    public void OnSentMail()
    {
        // Only a mail of the table is sent; any other identifier does nothing.
        if (MailStaticData.GetStaticData(InputText1) is not { } row)
            return;
        var count = ValueInputInt;
        for (var sent = 0; sent < count; sent++)
            Managers.MailManager.GMSentMail(row.ID, null);
    }
}
