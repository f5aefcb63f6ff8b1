/*
 * Sends library requests, to take items out, to sell them or to register one by StaticID, and
 * hands each reply to the caller's callback. RefreshLibrary is passed along with that callback in
 * all three, so the account's LibraryContainer is brought into line with the LibraryDatas in the
 * result.
 */
namespace Velmora.Client.Features.Items;

/// <summary>Takes stored roles and artifacts out into the bags, or sells them.</summary>
public sealed class LibraryManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public LibraryContainer LibraryContainer => AccountData.LibraryContainer;

    public void TakeOutLibrary(LibraryRequest inRequest, Reply<LibraryResult>? inCallback) =>
        Call(LibraryRoutes.TakeOutLibrary, inRequest).Merge(inCallback, before: RefreshLibrary);

    public void SellLibrarys(LibraryRequest inRequest, Reply<LibraryResult>? inCallback) =>
        Call(LibraryRoutes.SellLibrarys, inRequest).Merge(inCallback, before: RefreshLibrary);

    public void GMRegisterLibrary(string inStaticID, Reply<LibraryResult>? inCallback) =>
        Call(LibraryRoutes.GMRegisterLibrary, new JObject { ["StaticID"] = inStaticID })
            .Then(inCallback, RefreshLibrary);

    private void RefreshLibrary(LibraryResult result) => LibraryContainer.Refresh(result.LibraryDatas);
}
