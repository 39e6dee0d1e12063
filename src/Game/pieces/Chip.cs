namespace FudgeLine.Game;

/// <summary>The base of every piece that a cell holds: candies, specials, collectables and the effect pieces of combinations.</summary>
public partial class Chip : AnimationObject
{
    /// <summary>By colour id.</summary>
    public static readonly Color[] colors =
    [
        new(0.75f, 0.3f, 0.3f), new(0.3f, 0.75f, 0.3f), new(0.3f, 0.5f, 0.75f),
        new(0.75f, 0.75f, 0.3f), new(0.75f, 0.3f, 0.75f), new(0.75f, 0.6f, 0.3f),
    ];

    public static readonly Vector2 baseScale = Vector2.One;

    /// <summary>Its group of one colour, as it was when it last landed.</summary>
    public List<Chip> solution = [];

    public ChipType chipType;

    /// <summary>The colour id, or -1 for a piece without colour.</summary>
    public int id = -1;

    public SlotForChip? parentSlot;
    public Animator? aniController;
    public Sprite? baseSpriteRenderer;
    public Picture? baseSprite;

    /// <summary>It may fall and may be matched.</summary>
    public bool canMove = true;

    /// <summary>It is being removed: hits, falls and matching ignore it.</summary>
    public bool destroing;

    public bool destroyable = true;

    /// <summary>It is part of a candy-ball combination, which keeps it in its cell while it is removed.</summary>
    public bool isCandyMix;

    /// <summary>It is flying into a new special.</summary>
    public bool isCombineBomb;

    public bool isLockOnCrowMove;
    public MagicalCrow? targetAttakMagicCrow;

    /// <summary>The swap of the shuffle that last moved it.</summary>
    public int movementID;

    public int powerId;

    /// <summary>It is invulnerable: a crush of its cell neither scores nor destroys it.</summary>
    public bool isMuteki;

    private float mutekiDurationTime;
    private float mutekiSetTime;
    private bool isMatching;
    private bool holdsDrops;
    private int templateId = -1;
    private int baseSpriteSortingOrder = -100;

    /// <summary>While set, the piece is counted in <see cref="GameMain.matching"/> and keeps the board busy.</summary>
    public bool IsMatching
    {
        get => isMatching;
        set
        {
            GameMain.main.matching = Math.Max(0, GameMain.main.matching + (value ? 1 : -1));
            isMatching = value;
        }
    }

    public bool IsMuteki => isMuteki;

    /// <summary>The cell of its holder, if it has one.</summary>
    public Slot? Cell => parentSlot?.slot;

    /// <summary>While set, nothing on the board falls. Several pieces may hold the lock; each lets go only of its own hold.</summary>
    protected bool HoldsDrops
    {
        set
        {
            if (value != holdsDrops)
                GameMain.main.dropLockHolders += value ? 1 : -1;
            holdsDrops = value;
        }
    }

    public static int GetPotential(int powerId) => powerId switch { 0 => 1, 1 => 7, 2 => 12, 3 => 5, _ => 0 };

    public int GetPotential() => GetPotential(powerId);

    /// <summary>Makes it invulnerable while the board stays busy, for these seconds at most.</summary>
    public void SetMutekiTime(float sec) => (isMuteki, mutekiDurationTime, mutekiSetTime) = (true, 0, sec);

    public void SetSortingOrder(int y) => baseSpriteRenderer?.Order = y + baseSpriteSortingOrder;

    /// <summary>Changes the picture of a plain candy; other pieces keep theirs.</summary>
    public void SetSprite(Picture? sprite)
    {
        if (chipType == ChipType.SimpleChip)
            baseSpriteRenderer?.Picture = sprite;
    }

    public void SetBaseSprite() => SetSprite(baseSprite);

    public void ParentRemove()
    {
        // Its cell may have been given another piece in the meantime.
        if (parentSlot?.chip == this)
            parentSlot.chip = null;
        parentSlot = null;
    }

    /// <summary>Shows the piece being made, right after it is put into its cell.</summary>
    public virtual void ShowCreateEffect()
    {
        Owner.LocalScale = baseScale;
        Utils.DisableAllSpriteRenderer(Owner);
    }

    protected override void OnCreate()
    {
        (move, velocity, templateId) = (true, 1, id);
        aniController = Owner.Get<Animator>();
        if (baseSpriteRenderer == null)
            return;
        baseSpriteSortingOrder = baseSpriteRenderer.Order;
        if (chipType == ChipType.SimpleChip)
            baseSprite = baseSpriteRenderer.Picture;
    }

    protected override void OnSpawn()
    {
        ForgetFormerLife();
        (move, velocity) = (true, 1);
        GameMain.main.gravity++;
        Owner.LocalScale = baseScale;
        SetBaseSprite();
        Utils.EnableAllSpriteRenderer(Owner);
    }

    protected override void OnDespawn()
    {
        StopBounceEffect();
        ParentRemove();
        HoldsDrops = false;
        if (isMatching)
            IsMatching = false;
        if (move)
            GameMain.main.gravity--;
        move = false;
        Owner.LocalScale = baseScale;
        Owner.Get<Sprite>()?.Color = Color.White;
    }

    protected override void Step()
    {
        if (!isMuteki)
            return;
        if (mutekiSetTime <= mutekiDurationTime || GameMain.main.CanIMatch())
            isMuteki = false;
        else
            mutekiDurationTime += Time.Delta;
    }

    protected void ForgetFormerLife()
    {
        (id, movementID, canMove, targetAttakMagicCrow) = (templateId, 0, true, null);
        isMatching = isMuteki = isBouncePlaying = isPlayingClickAnimation = false;
        destroing = isCombineBomb = isCandyMix = isLockOnCrowMove = justGenerated = false;
        solution.Clear();
    }

    protected void ReturnToPool() => Pools.PoolGameBlocks.Return(Owner);
}
