namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>A box that asks before a payment. Whether the player can pay is for its caller to decide.</summary>
public abstract class CostBox : PooledBox
{
    protected Action<EResult>? Callback;

    public enum EResult
    {
        OK,
        Cancel,
    }

    public void OnOK() => Answer(EResult.OK);

    public void OnCancel() => Answer(EResult.Cancel);

    private void Answer(EResult result)
    {
        Callback?.Invoke(result);
        Hide();
    }
}
