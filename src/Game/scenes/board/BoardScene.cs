namespace FudgeLine.Game.Scenes;

/// <summary>The part of the game scene that shows and runs the board.</summary>
public sealed record BoardScene(Camera BoardCamera, Camera EffectCamera)
{
    // One world unit to the screen unit at 16:9, which just fits nine columns and their frame.
    private const int ViewAt16To9 = 640;
    private const int ViewAt20To9 = 800;

    public static BoardScene Build(SceneObject root)
    {
        var boardCamera = AddCamera(
            root.AddChild("BoardCamera"), new Camera { IsMain = true, Depth = Depths.Board, Layers = [SortingLayers.Default] });

        // As a child it follows every shake and slide, so that effects stay on their cells.
        var effectCamera = AddCamera(
            boardCamera.Owner.AddChild("EffectCamera"), new Camera { Depth = Depths.GameEffect, Layers = [SortingLayers.GameEffect] });

        var board = root.AddChild("Board");
        board.Add(new ContentAssistant { cItems = [.. TemplateSet.All.Registry.Select(item => new ContentAssistantItem(item, "Board"))] });
        board.Add(new BoardManager { PrefabBoardOutlines = BoardTemplates.Outlines });
        board.Add(new ControlAssistant { controlCamera = boardCamera });
        board.Add<AnimationAssistant>();
        board.Add<AnimationController>();
        board.Add<MotionMarks>();
        return new BoardScene(boardCamera, effectCamera);
    }

    private static Camera AddCamera(SceneObject owner, Camera camera)
    {
        camera.OrthographicSize = ViewAt16To9;
        owner.Add(new GameCameraController { _sizeCamera_9_16 = ViewAt16To9, _sizeCamera_9_20 = ViewAt20To9 });
        return owner.Add(camera);
    }
}
