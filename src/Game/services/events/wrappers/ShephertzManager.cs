/*
 * Accepts requests to log in, to find and save documents and to handle gift codes, and does
 * nothing with them. The method bodies are empty and return nothing, so a caller learns neither
 * success nor failure. Instance, from SingletonMono, finds or creates the component on first use.
 */
namespace com.Qov.MobileThird;

/// <summary>The place for a backend with documents and gift codes. None is connected.</summary>
public sealed class ShephertzManager : SingletonMono<ShephertzManager>
{
    public const string KeyId = "id";
    public const string KeyCode = "code";
    public const string CollectionGiftCode = "GiftCode";

    public void Initialization() { }
    public void LoginFacebook(string accessToken = "", string userName = "") { }
    public void FindDocumentByKeyValue(string key, string value, string collection, int callbackType) { }
    public void FindUserById(int callbackType = 0) { }
    public void SaveOrUpdateDocumentByKeyValue(string key, string value, string collection, string json) { }
    public void SaveOrUpdateDocumentByUserName(string json) { }
    public void SaveOrUpdateDocumentById(string json) { }
    public void SaveInfo() { }
    public void LoadInfo() { }
    public void FindGiftCode(string code) { }
    public void SaveOrUpdateGiftCode(string code, string json = "") { }
    public void SaveGiftcodeToServer() { }
}
