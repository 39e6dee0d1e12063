/*
 * Passes the controller's snapshot text and the rewarded-ad totals to the cloud database, and
 * hands loaded text back to the controller. OnCreate finds and initialises the controller that the
 * other methods rely on. While the component is enabled, a completed rewarded ad writes the
 * totals, and a successful social login reads them.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Connects the game's data controller with the cloud.</summary>
public sealed class SaveLoadDataManager : SingletonMono<SaveLoadDataManager>
{
    private const string RewardDatabase = "rewards";

    public BaseDataController? DataController;

    public void SaveData(string databaseName, bool isAuth) =>
        FirebaseManager.Instance.SaveDatabase(databaseName, DataController?.GetData() ?? "", null, isAuth);

    public void SaveData(string databaseName, string data) =>
        FirebaseManager.Instance.SaveDatabase(databaseName, data, null, isAuth: false);

    public void LoadData(string data) => DataController?.LoadData(data);

    public void SaveDataReward()
    {
        if (DataController != null)
            SaveData(RewardDatabase, GameJson.Write(DataController.cheatComponent));
    }

    /// <summary>
    /// The cloud's totals replace those in memory and are not added to them. When nothing is found
    /// or the text gives no totals, counting starts again from zero. Writing back at once leaves
    /// both sides equal.
    /// </summary>
    internal void OnRewardTotalsRead(bool found, object? stored)
    {
        DataController?.cheatComponent = GameJson.Read<ZupCheatComponent>(found ? stored?.ToString() : null) ?? new();
        SaveDataReward();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A controller that is already assigned is kept; the scene is searched only when there is
        // none.
        DataController ??= SceneObject.FindFirst<BaseDataController>();
        DataController?.Init();
    }

    protected override void OnEnable()
    {
        AdsManager.OnRewardedAdCompleted += OnRewardedAdCompleted;
        FirebaseManager.OnLoginFacebookCompleted += OnSocialLoginCompleted;
    }

    /// <summary>
    /// Mirrors OnEnable: the events are static and would go on calling a disabled manager, or call
    /// it twice once it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        AdsManager.OnRewardedAdCompleted -= OnRewardedAdCompleted;
        FirebaseManager.OnLoginFacebookCompleted -= OnSocialLoginCompleted;
    }

    /// <summary>
    /// Writes the totals as they stand; the value that the event brings is not added here.
    /// </summary>
    private void OnRewardedAdCompleted(ERewardedAdNetwork network, string name, double value) => SaveDataReward();

    private void OnSocialLoginCompleted(bool success, string message)
    {
        if (success)
            FirebaseManager.Instance.GetUserData(RewardDatabase, OnRewardTotalsRead);
    }
}
