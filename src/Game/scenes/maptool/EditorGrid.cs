/*
 * Builds the editor's board and hands its parts to the manager. Add makes the frame and the
 * numbered edges, then puts three layers on the board: the cells, the moving regions and the
 * rotating regions, each drawn over the one before. A layer works in its own units and is scaled
 * so that a cell comes out 80 wide on screen, which keeps all three aligned. The manager's fields
 * are the shared state: they receive the layers, slots and templates, and its two Init methods run
 * only once the buttons they concern exist.
 */
using brimvale.qz.maptool;
using static brimvale.qz.maptool.MapToolRotationButton;

namespace FudgeLine.Game.Scenes;

/// <summary>The editor's board: its cells, its figures, and the region buttons that lie over them.</summary>
public static class EditorGrid
{
    /// <summary>
    /// Serves as the number of rows as well as of columns, so the board is square.
    /// </summary>
    private const int Cells = MapToolManager.BOARD_MAX_COL;
    private const float CellOnScreen = 80;
    private const float FrameSize = Cells * CellOnScreen + 44;
    private const float FrameX = -80;
    /// <summary>
    /// The layers of regions use the units of the region buttons, so that sizes in those units fit
    /// the cells.
    /// </summary>
    private const float RegionCell = MapToolRegionButton.CellSize;

    /// <summary>
    /// Also decides which frame AddRegionPanel draws, so it must differ from the colour of the
    /// moving regions.
    /// </summary>
    private static readonly Color RotationColor = Color.Hex(0xB56BFF);

    private static IEnumerable<BoardPosition> Positions => Square(first: 0, count: Cells);

    public static void Add(SceneObject screen, MapToolManager manager)
    {
        var frame = screen.AddPlate(ToolKit.Card, FrameSize, FrameSize).At(FrameX, -14).Owner;
        // The shift by 10 leaves 30 of the frame free at the left and the bottom, for the numbers,
        // and 10 at the other two sides.
        var board = frame.AddPlate(ToolKit.Ground, Cells * CellOnScreen + 4, Cells * CellOnScreen + 4).At(10, 10).Owner;
        for (var i = 0; i < Cells; i++)
        {
            // Whole-number division comes first, so the cell with index Cells / 2 is at 0 and its
            // neighbours at -80 and 80.
            var along = (i - Cells / 2) * CellOnScreen;
            board.AddNote($"{i}", 24, TextAlign.Center, 17).At(along, -378).Alpha = 0.6f;
            board.AddNote($"{i}", 24, TextAlign.Center, 17).At(-378, along).Alpha = 0.6f;
        }
        manager.TextMessageLog = screen.AddNote("", FrameSize, TextAlign.Center, 24).At(FrameX, -412);
        AddEditorLog(screen, manager.topMenu);

        SetLabelsAndFigures(manager);
        AddCells(AddLayer(board, "Grid", MapToolSlot.Size), manager);
        // The layer is stored in the manager before the call starts, so the field is already set
        // when InitMovingButton runs at its end. The rotating layer is handled likewise.
        AddMovingButtons(manager.GroupMovingPoint = AddLayer(board, "MovingRegions", RegionCell), manager);
        AddRotationButtons(manager.GroupRotationPoint = AddLayer(board, "RotatingRegions", RegionCell), manager);
    }

    // The editor log's two lines sit under the message, one at each end of the board.
    private static void AddEditorLog(SceneObject screen, MapToolTopMenu menu)
    {
        // Two halves centred a quarter of the frame to each side, with 8 free between them.
        const float Width = FrameSize / 2 - 8, Y = -438;
        menu.TextEditorLogPrev = screen.AddNote("", Width, TextAlign.Left, 15).At(FrameX - FrameSize / 4, Y);
        menu.TextEditorLogLast = screen.AddNote("", Width, TextAlign.Right, 15).At(FrameX + FrameSize / 4, Y);
    }

    /// <summary>A layer whose origin is the bottom-left cell, and in which a cell is so many units wide.</summary>
    private static SceneObject AddLayer(SceneObject board, string name, float cellSize)
    {
        // Cell (x, y) is centred at (x, y) * cellSize in the layer. With a cell size of 100, for
        // instance, the scale is 0.8, and x = 3 lies 300 * 0.8 = 240 to the right of the first
        // column on screen.
        var layer = board.AddChild(name, -(Cells / 2) * CellOnScreen, -(Cells / 2) * CellOnScreen);
        layer.LocalScale = new Vector2(CellOnScreen / cellSize);
        return layer;
    }

    /// <summary>
    /// Goes row by row from the bottom: Square(1, 2) gives (1, 1), (2, 1), (1, 2), (2, 2).
    /// </summary>
    private static IEnumerable<BoardPosition> Square(int first, int count) =>
        from y in Enumerable.Range(first, count) from x in Enumerable.Range(first, count) select new BoardPosition(x, y);

    private static void SetLabelsAndFigures(MapToolManager manager)
    {
        // Keeps the order of Tools.Arrows, so an index means the same arrow in both arrays.
        manager.SpriteDropDirection = Array.ConvertAll(Tools.Arrows, arrow => arrow.Picture);
        manager.PrefabGeneratorIndex = Caption("GeneratorIndex", 32, new Vector2(30, 0), GeneratorNumbering.LabelColor);
        manager.PrefabNumberChocolateIndex = Caption("ChocolateIndex", 48, new Vector2(0, 2), Color.White);
        manager.PrefabRailNextText = Caption("RailNext", 24, new Vector2(0, 30), Color.White);
        foreach (var figure in Tools.Figures)
        {
            // The third and fourth characters of the key are the width and height in cells, so a
            // figure's key needs digits there.
            var size = new Vector2(RecordText.Digit(figure.Key[2]), RecordText.Digit(figure.Key[3])) * MapToolSlot.Size;
            // Moves the picture so that its top-left cell falls on the slot it belongs to. A
            // figure 2 wide and 4 high shifts half a cell right and one and a half cells down.
            manager.dicPrefabRescueGingerMan[figure.Key] = new Template(figure.Key, root => root.AddImage(figure.Picture, size.X, size.Y)
                .At((size.X - MapToolSlot.Size) / 2, (MapToolSlot.Size - size.Y) / 2).Alpha = 0.8f);
        }

        static Template Caption(string name, float size, Vector2 place, Color color) => new(name, root =>
        {
            root.LocalPosition = place;
            root.Add(new Label("", Lettering.Display(size)) { Color = color });
        });
    }

    private static void AddCells(SceneObject grid, MapToolManager manager)
    {
        const float size = MapToolSlot.Size;
        // Three parents in drawing order: every floor tile stays below every piece, and the
        // figures lie above both, whichever cell they belong to.
        var floor = grid.AddChild("Floor");
        manager.BoardParent = grid.AddChild("Slots");
        manager.ObjParentRescueGingerMan = grid.AddChild("Figures");

        // Right to left, so that a large piece is drawn after the cells that it reaches over.
        foreach (var (x, y) in Positions.OrderBy(cell => (cell.y, -cell.x)))
        {
            // Lies under the background picture, which is given to the slot, and so shows where
            // that picture is hidden.
            floor.AddPlate(ToolKit.Hollow, size - 12, size - 12).At(x * size, y * size);
            var background = floor.AddImage((x + y) % 2 == 0 ? "board/cell-dark" : "board/cell-light", size, size).At(x * size, y * size);
            // The name has the row first: x = 3, y = 1 is "1x3", unlike the names of the region
            // buttons, which put x first.
            var cell = manager.BoardParent.AddBox($"{y}x{x}", size, size).At(x * size, y * size).Owner;
            cell.Add(new PointerTrigger(() => manager.OnHoverSlot(cell)));
            // Stored by position rather than appended, since the loop runs through x backwards.
            // SlotsInfo must already have room for Cells * Cells entries.
            manager.SlotsInfo[y * Cells + x] = new MapToolSlot(new BoardPosition(x, y), cell, background, manager);
        }
    }

    private static void AddMovingButtons(SceneObject layer, MapToolManager manager)
    {
        manager.BoardMovingInfoInCell = layer;
        foreach (var (x, y) in Positions)
        {
            var spot = layer.AddBox($"Move{x},{y}", RegionCell, RegionCell).At(x * RegionCell, y * RegionCell).Owner;
            // Holds both the panel and the arrows, so that showing or hiding this one box does it
            // for the whole region.
            var region = spot.AddBox("Region").Hidden();
            // Pins the panel's top-left corner to that of the cell, so a growing panel extends to
            // the right and down.
            var panel = AddRegionPanel(region.Owner, Palette.Mint)
                .AnchorTo(Anchor.Center, pivot: Anchor.TopLeft).At(-RegionCell / 2, RegionCell / 2);
            var arrows = region.Owner.AddBox("Arrows");
            // ImageDirection is ordered right, up, left, down, and is read by index, so keep that
            // order. The handle is created last and so lies over the panel.
            spot.Add(new MapToolMovingButton
            {
                RectTSelectedGroup = region,
                SelectedBackPanel = panel,
                RectTDirectionGroup = arrows,
                ImageDirection =
                [
                    AddArrow(arrows.Owner, "right", Anchor.Right), AddArrow(arrows.Owner, "up", Anchor.Top),
                    AddArrow(arrows.Owner, "left", Anchor.Left), AddArrow(arrows.Owner, "down", Anchor.Bottom),
                ],
                Handle = AddHandle(spot, Palette.Mint),
            });
        }
        manager.InitMovingButton();
    }

    private static void AddRotationButtons(SceneObject layer, MapToolManager manager)
    {
        // A turning region is centred on a cell or on a corner between four cells. Cells at the
        // border are left out, as they lack a neighbour on one side. With 9 cells a side, the cell
        // centres run from 1 to 7 and the corners from 0.5 to 7.5.
        manager.BoardRotationInfoInCell = AddButtons(ButtonPositionType.Cell, count: Cells - 2, offset: 0);
        manager.BoardRotationInfoInGrid = AddButtons(ButtonPositionType.Grid, count: Cells - 1, offset: -0.5f);
        // Comes after both sets of buttons have been made and stored.
        manager.InitRotationButton();

        SceneObject AddButtons(ButtonPositionType type, int count, float offset)
        {
            var parent = layer.AddChild($"{type}Centers");
            foreach (var (x, y) in Square(first: 1, count))
            {
                var spot = parent.AddBox($"Turn{type}{x},{y}", 36, 36).At((x + offset) * RegionCell, (y + offset) * RegionCell).Owner;
                var handle = AddHandle(spot, RotationColor);
                var region = AddRegionPanel(spot, RotationColor).Hidden();
                spot.Add(new MapToolRotationButton
                {
                    positionType = type,
                    Handle = handle,
                    RectTSelectedGroup = region,
                    ImageRotation = region.Owner.AddIcon(null, 30),
                    SpriteRotation = ["board/turn-clockwise", "board/turn-anticlockwise"],
                });
            }
            return parent;
        }
    }

    private static Box AddRegionPanel(SceneObject parent, Color color)
    {
        // Starts with no size; the region button that holds the box sizes it, and the stretched
        // frame follows.
        var panel = parent.AddPlate(color.WithAlpha(0.3f), 0, 0);
        panel.Owner.AddImage(color == RotationColor ? "board/rotating-frame" : "board/moving-frame", 0, 0).Box.Stretch();
        return panel.Box;
    }

    private static Image AddHandle(SceneObject spot, Color color)
    {
        // The coloured dot leaves a ring 2 wide around it. The rim is returned, so tinting the
        // result changes the ring and not the dot.
        var rim = spot.AddIcon("fx/dot", 15);
        rim.Owner.AddIcon("fx/dot", 11).Color = color;
        return rim;
    }

    /// <summary>A shaft one cell long that grows towards its head.</summary>
    private static Image AddArrow(SceneObject parent, string direction, Vector2 head)
    {
        const float thickness = 4;
        var size = head.Y == Anchor.Center.Y ? new Vector2(RegionCell, thickness) : new Vector2(thickness, RegionCell);
        var shaft = parent.AddImage(Picture.Solid, size.X, size.Y);
        // The pivot is the end opposite the head: a head at the right (1, 0.5) gives the pivot (0,
        // 0.5). The tail thus stays at the centre and a longer shaft pushes the head outwards.
        shaft.Box.AnchorTo(Anchor.Center, pivot: Vector2.One - head);
        shaft.Color = Palette.Mint;
        var tip = shaft.Owner.AddIcon($"editor/arrow-{direction}", 32);
        // Anchored to the head's end of the shaft, so the tip moves along when the shaft changes
        // length.
        tip.Box.AnchorTo(head);
        tip.Color = Palette.Mint;
        return shaft;
    }
}
