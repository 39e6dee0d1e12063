/*
 * Fills one row of the game-over list with a goal's picture and either its count or a check mark,
 * SetData preparing the row and UpdateTargetCount choosing between the two.
 */
namespace FudgeLine.Game;

/// <summary>A goal in the game-over popup: what is left of how many.</summary>
public sealed class CollectBlockByGameOver : Component
{
    private const float CheckedIconScale = 1.3f;
    private const float OpenIconScale = 1.6f;

    public required Image ImageTarget;
    public SceneObject? ObjCheck;
    public Label? TextTargetCount;
    public Label? TextTreasureHeader;
    public Label? TextTreasureFooter;

    public void SetData(CollectBlockType _collectType, int remainCount, int targetCount, Picture _targetSprite)
    {
        // UpdateTargetCount only ever turns the mark on, so it has to be cleared here first.
        ObjCheck?.Active = false;
        ImageTarget.Picture = _targetSprite;
        UpdateTargetCount(remainCount, targetCount);
    }

    public void UpdateTargetCount(int _remainCount, int _targetCount)
    {
        if (TextTargetCount == null)
            return;

        // A row without a check object keeps its text; 2 left of 10 reads "2 /10", with the 2 in
        // red.
        var isChecked = _targetCount <= 0 && ObjCheck != null;
        TextTargetCount.Owner.Active = !isChecked;
        ImageTarget.Owner.LocalScale = new Vector2(isChecked ? CheckedIconScale : OpenIconScale);
        if (isChecked)
            ObjCheck!.Active = true;
        else
            TextTargetCount.Text = $"<color=#ff0000ff>{_remainCount} </color>/{Math.Max(0, _targetCount)}";
    }

    public void SetDataForTreasure(int remainCount, int targetCount) => TextTreasureHeader?.Text = $"{remainCount}  more";
}
