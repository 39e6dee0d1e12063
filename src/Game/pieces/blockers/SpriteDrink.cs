namespace FudgeLine.Game;

/// <summary>A crate of up to three bottles. Only a crush of its own colour takes one.</summary>
public sealed class SpriteDrink() : Blocker(takesHammer: true, takesCandyPack: true, takesNearHits: true)
{
    public const int MaxLevel = 3;

    /// <summary>Its colour id.</summary>
    public int DrinkID = 1;

    /// <summary>The bottles left.</summary>
    public int Level = MaxLevel;

    public required Sprite spriteRenderer;

    /// <summary>By the number of bottles, from one.</summary>
    public required Picture[] levelSprites;

    /// <param name="id">The colour id.</param>
    /// <param name="level">The number of bottles less one.</param>
    public void Initialize(int id, int level)
    {
        Initialize();
        DrinkID = id;
        Fill(level + 1);
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (TakeHit() && (DrinkID == fromCrushId || DrinkID == subId))
            CrushSpriteDrink();
    }

    public void CrushSpriteDrink()
    {
        ShowHit();
        if (--Level > 0)
        {
            Fill(Level);
            return;
        }

        Game.DecreaseCollect(CollectBlockType.CarbonatedDrink, countPrevValue: true);
        LeaveCellAndVanish();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }

    /// <summary>Not even two lollipops together break a crate of another colour.</summary>
    public void CrushByForce()
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        Fill(Level);
    }

    private void Fill(int bottles)
    {
        Level = bottles;
        blockType = IBlockType.SpriteDrink_1_HP1 + MaxLevel * DrinkID + bottles - 1;
        spriteRenderer.Picture = levelSprites[bottles - 1];

        // The level's grid names the kind of every blocker that stands, and a lost bottle changes the kind.
        if (slot.IsAlive() && slot.GetBlock() == this)
            BoardManager.main.boardData.blocks[slot.x, slot.y] = blockType;
    }
}
