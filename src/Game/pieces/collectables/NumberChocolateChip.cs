/*
 * Keeps a candy in a numbered sequence: Initialize sets its colour, number and picture, and
 * DestroyChipFunction passes the turn to number inOrder + 1 before the piece leaves its cell and
 * goes back to its pool.
 */
namespace FudgeLine.Game;

/// <summary>A candy with an order number. Destroying it wakes the chocolate blocks of the next number.</summary>
public sealed class NumberChocolateChip : Chip
{
    public const int OrdersPerColor = 9;
    private const float RemoveSeconds = 0.1f;

    public int colorID = 4;
    public int inOrder;
    public required Sprite spriteRenderer;
    public required Label numberLabel;

    /// <summary>By colour id, then by order number.</summary>
    public required Picture[] activeBlockSprites;

    public void Initialize(int id, int inOrder)
    {
        (this.id, colorID, this.inOrder) = (id, id, inOrder);
        // Orders count from 1 to 9 within a colour: id 2 with order 3 gives index 2 * 9 + 3 - 1 =
        // 20.
        spriteRenderer.Picture = activeBlockSprites[id * OrdersPerColor + inOrder - 1];
        numberLabel.Text = $"{inOrder}";
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        yield return Wait.Seconds(RemoveSeconds);

        GameMain.main.ActiveNumberChocolate(inOrder + 1);
        GameMain.main.DecreaseCollect(CollectBlockType.NumberChocolate, countPrevValue: true);
        ParentRemove();
        IsMatching = false;
        ReturnToPool();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.NumberChocolate;
    }
}
