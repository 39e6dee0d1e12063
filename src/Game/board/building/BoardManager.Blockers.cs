/*
 * Turns the block codes in boardData.blocks into blocker objects that hang on the cells. During a
 * build GenerateBlocks empties the rosters and passes each position to CompatibleCreateBlock,
 * which chooses a template and has MakeBlock attach it and link it to its cell. A second link,
 * from cell to blocker, is made by SetBlock, either before or after the blocker initializes,
 * depending on the kind. The cells must already be in slots, because positions without one are
 * skipped.
 */
namespace FudgeLine.Game;

// Makes the blocker that each code of the level stands for.
public sealed partial class BoardManager
{
    /// <summary>
    /// Used as the divisor that splits a kind's offset into family and strength, so those kinds
    /// must stay consecutive and in threes.
    /// </summary>
    private const int Strengths = 3;

    /// <summary>Each of these comes in three strengths, in the order of the kinds from <see cref="IBlockType.Digging_HP1"/> on.</summary>
    private static readonly string[] DigTemplates =
    [
        "Obstacle_D_normal_lv", "Obstacle_D_normal_Candy_lv",
        "Obstacle_D_Question_b1_lv", "Obstacle_D_Question_b2_lv", "Obstacle_D_Question_b3_lv",
    ];

    /// <summary>Kinds that only actors or the yarn lines place make nothing here.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType kind)
    {
        // GenerateBlocks passes positions that have no cell too; they end here.
        if (GetSlot(x, y) is not { } slot)
            return;
        switch (kind)
        {
            case IBlockType.ChocolateJail:
                Seat(Make<ChocolateJail>("ChocolateJail", "ChocolateJail_"));
                break;
            case >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6:
                // CandyFactory_1 gives index 0, so the order of these kinds must match that of
                // chipTypesSimple.
                var jam = chipTypesSimple[kind - IBlockType.CandyFactory_1];
                Seat(Make("Eff_jam_" + jam, "JamBottle_", listCandyFactory));
                break;
            case >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3:
                Seat(Make<Crunky>($"Obstacle_Crunky_lv{kind - IBlockType.Crunky_HP1 + 1}"));
                break;
            case IBlockType.RescueFriend:
                // Only GenerateBlocks sets this back to zero here, so a friend made by a separate
                // call adds to the running count.
                remainRescueFriendInBoard++;
                Seat(Make<RescueFriend>("Obstacle_gingerman_idle", "RescueFriend"));
                break;
            case IBlockType.Crow or IBlockType.MagicalCrow:
                Seat(Make(kind == IBlockType.Crow ? "Eff_Crow_idle" : "Eff_MC_idle", roster: listCrowBlock));
                break;
            case IBlockType.PastryBag:
                // The two counts are read from the level before Seat, so that they are in place
                // when Initialize runs.
                var bag = Make("Obstacle_pastrybag_idle", "PastryBag_", listPastryBag);
                (bag.makeTurnCount, bag.makeChocolateCount) = (boardData.param1[x, y], boardData.param2[x, y]);
                Seat(bag);
                break;
            case IBlockType.KeyBag:
                Seat(Make<KeyBag>(KeyBag.TemplateName, "KeyBag_"));
                break;
            case >= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3:
                // An offset of 4 from Digging_HP1 splits into family 1 and strength 1, which gives
                // "Obstacle_D_normal_Candy_lv2".
                var (family, strength) = Math.DivRem(kind - IBlockType.Digging_HP1, Strengths);
                Seat(Make<Dig>($"{DigTemplates[family]}{strength + 1}"));
                break;
            case >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3:
                // An offset of 5 splits into grade 1 and depth 2, which gives the template ending
                // in "G2_lv3".
                var (grade, depth) = Math.DivRem(kind - IBlockType.Digging_HP1_Treasure_G1, Strengths);
                var treasure = Make<Dig>($"Obstacle_D_normal_Treasure_G{grade + 1}_lv{depth + 1}");
                // Set before seating, so that SetBlock and Initialize both find the exact kind.
                treasure.blockType = kind;
                Seat(treasure);
                break;
            case IBlockType.DiggingBlank:
                // The cell itself is closed off as well: it can be neither crushed nor controlled,
                // and its straight sides are walled.
                slot.canBeCrush = slot.canBeControl = false;
                Array.ForEach(Utils.straightSides, slot.SetWall);
                Seat(Make<DigBlank>("Obstacle_D_Blank", "DigBlank_"));
                break;
            case IBlockType.GreenSlime:
                SeatInitialized(Make("Obstacle_Slime_body_idle", "Slime_", listSlime));
                break;
            case IBlockType.MilkCarton:
                SeatInitialized(Make("Obstacle_MilkCarton", "MilkCorton_", listMilkCarton));
                break;
            case IBlockType.Pocket:
                SeatInitialized(Make<Pocket>("Obstacle_Pocket", "Pocket_"));
                break;
            case >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3:
                // An offset of 7 splits into flavor 2 and fill 1: the third letter picks the
                // template, and the fill is handed on counted from zero.
                var (flavor, fill) = Math.DivRem(kind - IBlockType.SpriteDrink_1_HP1, Strengths);
                var drink = Make<SpriteDrink>("Obstacle_Sprite_Drink_" + chipTypesSimple[flavor], "SpriteDrink_");
                // Initialized with its arguments before the cell takes it, in the same order as
                // SeatInitialized.
                drink.Initialize(flavor, fill);
                slot.SetBlock(drink);
                break;
            case >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6:
                // The kind without a number draws its colour from the board; NumberChocolate_1
                // stands for colour 0, and so on upwards.
                var color = kind == IBlockType.NumberChocolate ? boardData.GetRandomChip() : kind - IBlockType.NumberChocolate_1;
                var chocolate = Make("Obstacle_Number_Chocolate", "NumberChocolate_", listNumberChocolate);
                chocolate.Initialize(color, boardData.inOrder[x, y]);
                slot.SetBlock(chocolate);
                break;
        }

        T Make<T>(string template, string prefix = "Block_", List<T>? roster = null) where T : BlockInterface
        {
            // Without a roster the blocker is made but not listed. With one, its element type also
            // settles T, which is why those calls name no type.
            var block = MakeBlock<T>(slot, template, prefix);
            roster?.Add(block);
            return block;
        }

        void Seat(BlockInterface block)
        {
            // The cell holds the blocker before Initialize runs, so initialization may rely on
            // being seated.
            slot.SetBlock(block);
            block.Initialize();
        }

        // These work out their kind as they initialize, so the cell can mirror it only afterwards.
        void SeatInitialized(BlockInterface block)
        {
            block.Initialize();
            slot.SetBlock(block);
        }
    }

    /// <summary>Hangs a new blocker on the cell. It is the caller's to seat and to initialize.</summary>
    internal static T MakeBlock<T>(Slot slot, string template, string prefix) where T : BlockInterface
    {
        // The template must carry a component of type T, which Require fetches. The blocker gets
        // its link to the cell here, before any Initialize, while the cell learns of the blocker
        // only through SetBlock.
        var item = slot.Attach(template);
        item.Name = NameAt(prefix, slot.x, slot.y);
        var block = item.Require<T>();
        block.slot = slot;
        return block;
    }

    private void GenerateBlocks()
    {
        // CompatibleCreateBlock only ever appends to these lists, so without clearing them they
        // would keep the blockers of the previous board.
        listCrowBlock.Clear();
        listCandyFactory.Clear();
        listPastryBag.Clear();
        listSlime.Clear();
        listMilkCarton.Clear();
        listNumberChocolate.Clear();
        remainRescueFriendInBoard = 0;

        foreach (var (x, y) in boardData.Cells)
            CompatibleCreateBlock(x, y, boardData.blocks[x, y]);
        // Runs once, after the last blocker is seated, and so sees the whole board rather than a
        // half-filled one.
        SlotGravity.Reshading();
    }
}
