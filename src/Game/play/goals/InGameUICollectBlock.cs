namespace FudgeLine.Game;

/// <summary>A goal on the display: its icon, the count left, and a check mark once it is met.</summary>
public class InGameUICollectBlock : Component
{
    public Image ImageTarget = null!;
    public Label? TextTargetCount;
    public SceneObject? ObjCheck;
    public CollectBlockType collectType;
    public int targetCount;

    public virtual void SetData(CollectBlockType _collectType, int _targetCount, Picture _targetSprite)
    {
        ObjCheck?.Active = false;
        (collectType, targetCount, ImageTarget.Picture) = (_collectType, _targetCount, _targetSprite);
        UpdateTargetCount(_targetCount);
    }

    public virtual void UpdateTargetCount(int _targetCount, int param1 = 0)
    {
        if (collectType == CollectBlockType.FudgelineConnect)
        {
            TextTargetCount?.Owner.Active = false;
            if (GameMain.main.isConnectedOnlyFudgeline)
                ObjCheck?.Active = true;
            return;
        }

        if (TextTargetCount == null)
            return;

        ShowCount(Math.Max(0, _targetCount));
        TextTargetCount.Pulse();
        if (_targetCount <= 0)
            ObjCheck?.Active = true;
    }

    public virtual void Reset()
    {
        ObjCheck?.Active = false;
        ShowCount(targetCount);
    }

    // Friends are spread over the level's boards, and the player can only act on those of this one.
    private void ShowCount(int count) => TextTargetCount?.Show(
        collectType == CollectBlockType.RescueFriend && !GameMain.IsTestPlay ? BoardManager.main.remainRescueFriendInBoard : count);
}
