namespace FudgeLine.Game;

/// <summary>A wrapped chocolate that no hit harms. It turns into a piece when the number before its own has been crushed.</summary>
public sealed class NumberChocolateBlock() : Blocker(takesCandyPack: true, takesNearHits: true)
{
    public int colorID = 4;

    /// <summary>Its turn, from one.</summary>
    public int inOrder;

    public required Sprite spriteRenderer;
    public required Label numberLabel;

    /// <summary>By colour id.</summary>
    public required Picture[] deactiveBlockSprites;

    public void Initialize(int id, int inOrder)
    {
        Initialize();
        (colorID, this.inOrder) = (id, inOrder);
        blockType = IBlockType.NumberChocolate_1 + id;
    }

    public void ActiveNumberChocolate(int inOrder)
    {
        if (inOrder != this.inOrder || destroying)
            return;
        var piece = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.NumberChocolate).Require<NumberChocolateChip>();
        piece.Position = Position;
        piece.Owner.Name = BoardManager.NameAt("NumberChocolate_", slot.x, slot.y);
        piece.Initialize(colorID, inOrder);
        slot.SetChip(piece);
        ShowHit();
        LeaveCellAndVanish();
    }

    protected override void OnStart()
    {
        base.OnStart();
        spriteRenderer.Picture = deactiveBlockSprites[colorID];
        numberLabel.Text = $"{inOrder}";
    }
}
