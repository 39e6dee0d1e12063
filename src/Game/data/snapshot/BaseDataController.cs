namespace FudgeLine.Game;

/// <summary>What <see cref="SaveLoadDataManager"/> saves and loads. A game derives its own.</summary>
public class BaseDataController : Component
{
    public ZupCoreDataInfo coreDataInfo = new();
    public ZupCheatComponent cheatComponent = new();

    public virtual void Init() { }

    public virtual string GetData() => "";

    public virtual void RegisterSaveData() { }

    public virtual void LoadData(string contentData) { }
}
