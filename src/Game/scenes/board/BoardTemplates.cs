namespace FudgeLine.Game.Scenes;

/// <summary>The looks of the board itself: cells, floors, frame, markers and the tutorial's guides.</summary>
public static class BoardTemplates
{
    /// <summary>From the centre of a cell to a sign on the frame. At the sides the screen ends just beyond the frame.</summary>
    private static readonly Vector2 SignDistance = new(37, 48);

    /// <summary>By <see cref="BoardOutlineType"/>.</summary>
    private static readonly string[] OutlinePictures =
    [
        "lt", "round-lt", "rt", "round-rt", "lb", "round-lb", "rb", "round-rb", "ht", "hb", "vl", "vr", "lt-rb", "rt-lb",
        "lt-edge", "rt-edge", "lb-edge", "rb-edge",
    ];

    public static Template[] Outlines { get; } = Array.ConvertAll(
        OutlinePictures, name => new Template(name, piece => piece.Add(new Sprite($"board/outline-{name}") { Order = Orders.Frame })));

    public static Template TutorialEdge { get; } = new("TutorialEdge", edge => Glow(edge.AddSprite("board/tutorial-edge", Orders.Guide)));

    public static Template TutorialCursor { get; } = new("TutorialCursor", hand => hand.AddSprite("board/tutorial-hand", Orders.Guide + 1));

    public static Template DragLine { get; } = new("DragLine", line => line.AddSprite("board/tutorial-edge", Orders.Guide));

    public static void Register(TemplateSet set)
    {
        FloorLooks.Register(set);
        ExitPathLooks.Register(set);
        set.Add("SlotEmpty", Cell);
        set.Add("SlotEmptyRail", Cell);
        set.Add("BringDownStartInfo", marker => Marker<AnimationBringdownEntry>(marker, "board/bring-down-start", inwards: -1));
        set.Add("BringDownEndInfo", marker => Marker<AnimationBringdownExit>(marker, "board/bring-down-end", inwards: 1));
        set.Add("CowBell", Bell);
        set.Add(SpawnStringGamePlayingType.MovableBoardEffect, RegionEdge);
        foreach (var (id, color) in Palette.CandyNames.Index())
            set.Add("EffPotal" + CandyColors.Letters[id], portal => Portal(portal, color));
    }

    private static void Cell(SceneObject cell)
    {
        cell.Add(new Sprite("board/cell-dark") { Order = Orders.Cell });
        cell.Add(new PickArea { Size = BoardManager.CellSize });
        cell.Add<Slot>();
        cell.Add<SlotForChip>();
        cell.Add<SlotGravity>();
        cell.Add<CellLook>();
    }

    private static void Marker<T>(SceneObject marker, Picture picture, int inwards) where T : AnimationObject, new()
    {
        marker.Add<T>();
        var sign = marker.AddSprite(picture, Orders.Marker);

        // A marker hangs far enough out to slip behind the booster bar or off the screen, so its sign is drawn back onto the frame.
        sign.Looping(1, t =>
        {
            var overhang = marker.LocalPosition - Vector2.Clamp(marker.LocalPosition, -SignDistance, SignDistance);
            sign.At(0, inwards * overhang.Length() + 2 * Motion.Wave(t));
        });
    }

    // Hung on the frame, clear of the candy beneath it.
    private static void Bell(SceneObject bell) =>
        bell.AddSprite("board/cow-bell", Orders.Marker).At(0, 24).Swaying(degrees: 12, seconds: 1.4f);

    private static void RegionEdge(SceneObject edge)
    {
        edge.Add<AnimationBoardLine>();
        var bar = edge.AddSprite("board/moving-edge", Orders.Wall);
        edge.Add(new RegionEdgeLook(bar));
        Glow(bar);
    }

    private static void Portal(SceneObject portal, string color)
    {
        portal.Add<AnimationRailPortal>();
        portal.AddSprite($"board/portal-{color}", Orders.Marker).Pulsing(amount: 0.03f);
    }

    private static void Glow(Sprite sprite) => sprite.Looping(1.2f, t => sprite.Alpha = 0.82f + 0.18f * Motion.Wave(t));
}
