namespace Velmora.Client.Session;

/// <summary>A component that redraws when the account has changed. One answer can reach it several times, half merged.</summary>
public interface IDataUpdateListener
{
    void OnDataUpdateEvent(object? inData);
}
