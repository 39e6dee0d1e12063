/*
 * Makes candies, specials and goal pieces and puts them into cells. Each factory picks a template
 * and goes through Place, which names and positions the object and hands its Chip to the cell;
 * specials then pass through Unveil, and goal pieces reach Place through PlaceGoalPiece, which
 * counts them. AddPowerup replaces what a cell holds: it notes the colour, empties the cell with
 * Vacate and then calls the factory for the kind.
 */
namespace FudgeLine.Game;

// The factories of all pieces. Each hands its piece to a cell and leaves it at a world position, from where it falls into place.
public sealed partial class BoardManager
{
    /// <summary>For <see cref="AddPowerup(int, int, Powerup, int)"/>: the colour of the candy that is replaced.</summary>
    private const int KeepColor = -1;

    /// <summary>Despite its name, true for one of the six colours.</summary>
    public static bool IsInvalidChipID(int chipID) => chipID is >= 0 and < MapData.MaxBlockColor;

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position) => GetNewSimpleChip(x, y, position, boardData.GetRandomChip());

    /// <summary>
    /// The id is tested before anything is spawned, so one outside 0 to 5 yields null, takes no
    /// object from the spawner and never indexes chipTypes.
    /// </summary>
    public Chip? GetNewSimpleChip(int x, int y, Vector2 position, int id) =>
        IsInvalidChipID(id) ? Place(SpawnStringBlock.GetSpawnBlockObjectSimpleChip(id), "Chip_" + chipTypes[id], x, y, position) : null;

    public Chip? GetNewPlusMoveChip(int x, int y, Vector2 position, int id) => IsInvalidChipID(id)
        ? Unveil(Place(SpawnStringBlock.GetSpawnBlockObjectPlusMoveChip(id), "PMChip_" + chipTypes[id], x, y, position))
        : null;

    /// <summary>
    /// The id decides whether a bomb is made, but the template is chosen without it.
    /// </summary>
    public Chip? GetNewBomb(int x, int y, Vector2 position, int id, bool isCombination = false) => IsInvalidChipID(id)
        ? Unveil(Place(SpawnStringBlock.GetSpawnBlockObjectSimpleBomb(), "Bomb", x, y, position), isCombination)
        : null;

    public Chip? GetNewRainbowBomb(int x, int y, Vector2 position, int id, bool isCombination = false) => IsInvalidChipID(id)
        ? Unveil(Place(SpawnStringBlock.GetSpawnBlockObjectRainbowChip(id), "RainbowBomb", x, y, position), isCombination)
        : null;

    public Chip GetNewColorHBomb(int x, int y, Vector2 position, int id = 0, bool isCombination = false) =>
        Unveil(Place(SpawnStringBlock.GetSpawnBlockObjectHBomb(), "ColorHBomb", x, y, position), isCombination);

    public Chip GetNewColorVBomb(int x, int y, Vector2 position, int id = 0, bool isCombination = false) =>
        Unveil(Place(SpawnStringBlock.GetSpawnBlockObjectVBomb(), "ColorVBomb", x, y, position), isCombination);

    /// <summary>
    /// With a null name, Place leaves the object the name it came with.
    /// </summary>
    public Chip GetNewCandyChip(int x, int y, Vector2 position, bool isCombination = false) =>
        Unveil(Place(SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandy), name: null, x, y, position), isCombination);

    public Chip GetBringDownChip(int x, int y, Vector2 position) =>
        PlaceGoalPiece(SpawnStringBlockType.BringDownObject, "BringDownObject", x, y, position);

    public Chip GetOreoCrackerChip(int x, int y, Vector2 position) =>
        PlaceGoalPiece(SpawnStringBlockType.OreoCracker, "Oreo", x, y, position);

    /// <summary>Fills the square of four cells whose top left is given; places nothing unless they all exist.</summary>
    public Chip? GetBringDownLargeChip(int x, int y, Vector2 position)
    {
        // For a top left of 3,4 these are 4,4 then 4,3 and 3,3.
        BoardPosition[] fillers = [new(x + 1, y), new(x + 1, y - 1), new(x, y - 1)];
        if (GetSlot(x, y) == null || fillers.Any(cell => GetSlot(cell.x, cell.y) == null))
            return null;
        var large = PlaceGoalPiece(SpawnStringBlockType.BringDownLargeObject, "BringDownLargeObject", x, y, position);
        // Each filler cell is emptied before it is filled. The top-left cell is not emptied in
        // this method; AddPowerup does that before it calls.
        foreach (var cell in fillers)
            SetBringDownLargeEmptyChip(cell.x, cell.y);
        return large;
    }

    public void SetBringDownLargeEmptyChip(int x, int y)
    {
        if (GetSlot(x, y) is not { } slot)
            return;
        // Emptied first, so that the old piece goes back to its pool or is destroyed instead of
        // staying in the scene without a cell.
        Vacate(slot);
        var filler = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.BringDownLargeEmptyObject);
        Place(filler, "BringDownLargeEmptyObject", x, y, slot.Position);
    }

    /// <summary>A cracker of <paramref name="id"/> + 1 layers.</summary>
    public Chip GetCrunkyChip(int x, int y, Vector2 position, int id)
    {
        // An id of 2 gives three layers; an id of -1 or less still gives one, so the template
        // number never falls below 1.
        var layers = Math.Max(1, id + 1);
        var cracker = Place(ContentAssistant.main.GetItem($"CrunkyChip_Lv{layers}"), "CrunkyChip", x, y, position);
        // Since -1 lies outside the colour range, the cracker does not count as any colour.
        cracker.id = -1;
        return cracker;
    }

    public Chip? GetNewStone(int x, int y, Vector2 position) => null;

    /// <summary>Replaces the cell's candy. A kind that makes no piece leaves the cell empty.</summary>
    public Chip? AddPowerup(int x, int y, Powerup p, int setChipId = KeepColor)
    {
        if (GetSlot(x, y) is not { } slot)
            return null;
        // Must be read before Vacate, which takes away the candy whose colour is kept. The given
        // colour wins, then that of the present piece, then a random one. For a cracker the same
        // number serves as the layer index, so 2 makes three layers.
        var color = setChipId != KeepColor ? setChipId : slot.GetChip()?.id ?? boardData.GetRandomChip();
        Vacate(slot);
        var position = slot.Position;
        // The random line bomb is settled first, so that its result runs through the same arms as
        // a kind asked for directly.
        return (p == Powerup.ColorRandomLineBomb ? DrawLineBomb() : p) switch
        {
            Powerup.SimpleBomb => GetNewBomb(x, y, position, color),
            Powerup.RainbowBomb => GetNewRainbowBomb(x, y, position, color),
            Powerup.ColorHBomb => GetNewColorHBomb(x, y, position),
            Powerup.ColorVBomb => GetNewColorVBomb(x, y, position),
            Powerup.Plus5Move => GetNewPlusMoveChip(x, y, position, color),
            Powerup.BringDownObject => GetBringDownChip(x, y, position),
            Powerup.Chameleon => AsChameleon(GetNewSimpleChip(x, y, position, color)),
            Powerup.OreoCracker => GetOreoCrackerChip(x, y, position),
            Powerup.BringDownLargeObject => GetBringDownLargeChip(x, y, position),
            Powerup.CrunkyChip => GetCrunkyChip(x, y, position, color),
            _ => null,
        };
    }

    /// <summary>Replaces a random plain candy.</summary>
    public void AddPowerup(Powerup p)
    {
        // The pattern demands at least one plain candy under the cell group; with none, or with no
        // board standing, nothing happens.
        if (!slotGroup.IsAlive() || slotGroup.GetAllInChildren<SimpleChip>() is not [_, ..] candies)
            return;
        // If the drawn candy sits in no cell, the call ends without a second draw.
        if (candies[Rng.Rules.Range(0, candies.Count - 1)].Cell is { } slot)
            AddPowerup(slot.x, slot.y, p);
    }

    /// <summary>
    /// The draw uses the Rules generator. When it gives None, AddPowerup falls to its last arm and
    /// the cell, already vacated, stays empty.
    /// </summary>
    private static Powerup DrawLineBomb() => Rng.Rules.Pick([Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.None]);

    private static Chip? AsChameleon(Chip? candy)
    {
        (candy as SimpleChip)?.SetPowerupChameleon();
        return candy;
    }

    /// <summary>Takes the cell's piece off the board without a score, an effect or a count for any goal.</summary>
    private static void Vacate(Slot slot)
    {
        if (slot.GetChip() is not { } old)
            return;
        // The link is cut on both sides before the object goes, so the cell does not hold on to a
        // returned piece and the piece, once reused, does not point to its former cell.
        slot.SetChip(null);
        old.parentSlot = null;
        // A piece the pool has out must go back there to be used again; any other is destroyed at
        // once.
        if (Pools.PoolGameBlocks.IsSpawned(old.Owner))
            Pools.PoolGameBlocks.Return(old.Owner);
        else
            old.Owner.DestroyNow();
    }

    private static Chip Unveil(Chip special, bool isCombination = false)
    {
        // The creation effect plays for every special, but only one from a combination gets the
        // 0.4 seconds in which it cannot be hit.
        special.ShowCreateEffect();
        if (isCombination)
            special.SetMutekiTime(defaultMutekiTime);
        return special;
    }

    private Chip PlaceGoalPiece(SpawnStringBlockType kind, string name, int x, int y, Vector2 position)
    {
        // A large object counts once: its three fillers go straight to Place and do not pass
        // through here.
        GameMain.main.createdBringDownCount++;
        return Place(SpawnStringBlock.GetSpawnBlockObject(kind), name, x, y, position);
    }

    private Chip Place(SceneObject piece, string? name, int x, int y, Vector2 position)
    {
        (piece.Name, piece.Position) = (name ?? piece.Name, position);
        var chip = piece.Require<Chip>();
        // Where no cell exists the piece is still made and returned, but no cell holds it; callers
        // that must avoid this check the cell first.
        GetSlot(x, y)?.SetChip(chip);

        // The board grows into view when a level starts; a piece made meanwhile grows with it.
        piece.LocalScale = Vector2.One;
        return chip;
    }
}
