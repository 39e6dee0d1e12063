namespace FudgeLine.Game;

// The order of a build, the cells with their markers, and the teardown.
public sealed partial class BoardManager
{
    /// <summary>Where a board stands whose empty columns do not pair up: about half a cell off the middle.</summary>
    private const float LopsidedBoardX = 39;
    private const float MarkerDistance = 48;
    private const float EntryMarkerAbove = 47;
    private const float ExitMarkerBelow = 75;
    private const float BellHeight = 23;

    public void StartBoard()
    {
        CurrentMapIndex = 0;
        CreateBoard();
    }

    /// <summary>Builds the level's current board in place of the live one.</summary>
    public void CreateBoard()
    {
        RemoveBoard();
        boardData = MapData.main.CurrentMapBoardData;
        boardData.InitForGamePlay();
        GameMain.main.ResetBoard();
        if (CurrentMapIndex == 0)
            GameMain.main.Reset();

        GenerateSlots();
        GenerateBlocks();
        SetYarnBlocks();
        RefreshTunnelWall();
        GenerateWalls();
        GenerateDropWalls();
        GenerateChips();
        GeneratePowerups();
        SetRailSlot();
        GenerateGoalScenery();
        DrawTutorialOutlineEffect();

        GameMain.main.Enabled = true;
        GameMain.main.eventCount++;
    }

    /// <summary>
    /// Takes the live board down with all that acts on it, so that nothing started for the level can touch a cell that is
    /// gone. A board change clears the cell group first, so the level it belongs to goes on.
    /// </summary>
    public void RemoveBoard()
    {
        RemoveTutorialOutlineEffect();
        listRailStartSlot.Clear();
        if (slotGroup.IsAlive())
        {
            StopLevelActions();
            Pools.PoolGameEffect.ReturnAll();
            Pools.PoolGameBlocks.ReturnAll();

            // At once: a generator that lived to the end of the frame would drop a candy into the next board.
            slotGroup.DestroyNow();
            slots = [];
        }
        rescueGingerManGroup?.DestroyNow();
    }

    /// <summary>The level's routines and delayed actions, the board's own, and the boosters'. The pieces' own end in their pools.</summary>
    private void StopLevelActions()
    {
        GameMain.main.StopLevelRoutines();
        StopBoardRoutines();
        AnimationAssistant.main.StopAllRoutines();
        AnimationController.Instance.StopAllRoutines();
        SceneObject.FindAll<Booster>().ForEach(booster => booster.StopAllRoutines());
    }

    /// <summary>Ends the crushes still to land, which go by position and would otherwise strike whatever board stands then.</summary>
    private void StopBoardRoutines() => StopAllRoutines();

    private void GenerateGoalScenery()
    {
        var level = MapData.main;
        if (level.target == GoalTarget.Fudgeline)
            GenerateFudgelineGate();
        else if (level.target == GoalTarget.Jelly)
            GenerateJelly();
        else if (level.target == GoalTarget.CollectCracker)
            GenerateMilkTileFirst();

        if (level.GetRescueGingerManCount() > 0)
            GenerateRescueGingerMan();
        if (level.target == GoalTarget.Digging)
            CPanelGameUI.Instance.InitGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
    }

    private void GenerateSlots()
    {
        slotGroup = new SceneObject("Slots", Owner) { Position = CPanelGameUI.Instance.GetBoardPosition() };
        if (IsLopsided())
            slotGroup.SetPositionX(LopsidedBoardX);

        dicGeneratorDrop = new(boardData.dicGeneratorDropBlock);
        dicGeneratorSpecialDrop = new(boardData.dicGeneratorSpecialDropBlock);
        bringDownGenerator = new bool[boardData.width, boardData.height];
        Slot.MaxDropPriority = 0;
        slots = [];
        listCowBell.Clear();

        foreach (var (x, y) in boardData.Cells)
        {
            if (MapData.main.target == GoalTarget.Digging && !boardData.slots[x, y])
                (boardData.slots[x, y], boardData.blocks[x, y]) = (true, IBlockType.DiggingBlank);
            if (boardData.slots[x, y])
                slots[KeyOf(x, y)] = GenerateSlot(x, y);
        }

        DrawBoardOutline();
        boardData.listMovingSlot.ForEach(DrawMovingSlotOutlineEffect);
        boardData.listRotationSlot.ForEach(DrawRotationSlotOutlineEffect);
        foreach (var slot in Cells)
            slot.Initialize();
    }

    private bool IsLopsided()
    {
        var columns = boardData.Cells.Where(cell => boardData.slots[cell.x, cell.y]).Select(cell => cell.x).ToList();
        return columns.Count > 0 && int.IsOddInteger(columns[0] - (boardData.width - 1 - columns[^1]));
    }

    private Slot GenerateSlot(int x, int y)
    {
        var cell = ContentAssistant.main.GetItem(boardData.rail[x, y] ? "SlotEmptyRail" : "SlotEmpty");
        cell.Name = NameAt("Slot_", x, y);
        cell.SetParent(slotGroup, keepWorldPlace: false);
        cell.LocalPosition = OffsetInGroup(x, y);

        var slot = cell.Require<Slot>();
        (slot.x, slot.y) = (x, y);
        if (!boardData.rail[x, y])
            slot.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        slot.SetDropDirection(boardData.dropDirection[x, y]);
        slot.SetDropLock(boardData.dropLock[x, y]);
        slot.isSafeObs = boardData.safeObsSlot[x, y];

        AddRefill(slot);
        if (boardData.teleport[x, y] > 0)
            cell.Add(new SlotTeleport { targetID = boardData.teleport[x, y] });
        AddBringDownMarkers(slot);
        return slot;
    }

    private void AddRefill(Slot slot)
    {
        var weighted = dicGeneratorSpecialDrop.GetValueOrDefault(slot.Place);
        weighted?.totalProb = weighted.dropBlocks.Sum(entry => entry.prob);
        if (weighted != null || dicGeneratorDrop.ContainsKey(slot.Place))
            slot.Owner.Add<SlotGenerator>();
        bringDownGenerator[slot.x, slot.y] = boardData.bringDownGenerator[slot.x, slot.y];
    }

    private void AddBringDownMarkers(Slot slot)
    {
        var mode = MapData.main.target;
        if (!MapData.BringsPiecesDown(mode))
            return;

        slot.bringDownEndSlot = boardData.bringDownGoal[slot.x, slot.y];
        if (slot.bringDownEndSlot && mode == GoalTarget.BringDown)
            AddMarker("BringDownEndInfo", slot.dropDirection == DropDirection.Down ? ExitMarkerBelow : MarkerDistance);
        if (bringDownGenerator[slot.x, slot.y])
            AddMarker("BringDownStartInfo", -(slot.dropDirection == DropDirection.Down ? EntryMarkerAbove : MarkerDistance));
        if (slot.bringDownEndSlot && mode == GoalTarget.CollectCracker)
        {
            GameMain.main.targetOreoMilkHeight = Math.Max(GameMain.main.targetOreoMilkHeight, slot.y);
            listCowBell.Add(slot.Attach("CowBell", new Vector2(0, BellHeight)));
        }

        void AddMarker(string template, float downstream) =>
            slot.Attach(template, Vector2.Normalize(slot.dropDirection.WorldStep) * downstream, slot.dropDirection.Turn);
    }

    private void GenerateChips()
    {
        boardData.FirstChipGeneration();
        foreach (var slot in Cells)
        {
            var block = boardData.blocks[slot.x, slot.y];
            if (block == IBlockType.None || MapData.IsBlockTypeIncludingChip(block))
                GetNewSimpleChip(slot.x, slot.y, slot.Position, boardData.GetChip(slot.x, slot.y));
        }
    }

    private void GeneratePowerups()
    {
        foreach (var slot in Cells)
        {
            // A large object brings its own fillers.
            if (boardData.powerUps[slot.x, slot.y] is not (Powerup.None or Powerup.BringDownLargeEmptyObject) and var powerup)
                AddPowerup(slot.x, slot.y, powerup);
        }
    }

    internal static string NameAt(string prefix, int x, int y) => $"{prefix}{x}x{y}";
}
