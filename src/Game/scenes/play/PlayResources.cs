namespace FudgeLine.Game.Scenes;

/// <summary>What level play asks for by path.</summary>
public static class PlayResources
{
    /// <summary>Goal codes that share a picture are listed together.</summary>
    private static readonly (string Codes, string Picture)[] GoalIcons =
    [
        .. Palette.CandyNames.Select((color, id) => ($"N{id + 1}", $"pieces/candy-{color}")),
        ("RB", "board/gingerbread-icon"),
        ("B B1 B2", "board/rock-candy-icon"),
        ("J", "board/jelly-icon"),
        ("N0D", "pieces/jelly-bear"),
        ("N0DL", "pieces/jelly-bear-large"),
        ("N0R", "pieces/chameleon"),
        ("N0B", "pieces/bomb"),
        ("N0H", "pieces/booster-row-rocket"),
        ("N0V", "pieces/booster-column-rocket"),
        ("N0L", "pieces/candy-ball"),
        ("N0W", "pieces/lollipop-rainbow"),
        ("N0O", "pieces/sandwich-cracker"),
        ("N0P", "blockers/pocket"),
        ("O1", "blockers/bubble-icon"),
        ("O2 O2.1 O2.2 O2.3", "blockers/cracker-2"),
        ("O4", "blockers/crow"),
        ("O5", "blockers/friend-free"),
        ("O6", "blockers/pastry-bag"),
        ("O7", "blockers/magical-crow"),
        ("O8", "blockers/dig-candy"),
        ("O8.1", "blockers/treasure-1"),
        ("O8.2", "blockers/treasure-2"),
        ("O8.3", "blockers/treasure-3"),
        ("O11 O11.1 O11.2 O11.3 O11.4 O11.5 O11.6", "blockers/drink-icon"),
        ("O13 O13.0 O13.1 O13.2 O13.3 O13.4 O13.5 O13.6", "blockers/chocolate-icon"),
        ("KEY", "blockers/key"),
    ];

    public static void Add()
    {
        Assets.Add(GameScene.Template);
        Assets.Add(BoosterBarLook.Button);
        Assets.Add(BoardTemplates.DragLine);
        foreach (var (codes, picture) in GoalIcons)
        {
            foreach (var code in codes.Split(' '))
                Assets.Add(CPanelGameUI.GetCollectIconNormalBlockName(code), picture);
        }
    }
}
