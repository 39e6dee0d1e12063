namespace FudgeLine.Game;

/// <summary>Every direct hit, even within one board event, raises the milk by a row. Crackers come once it has reached the exits.</summary>
public sealed class MilkCarton() : Blocker(takesHammer: true, takesCandyPack: true)
{
    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (destroying)
            return;
        var board = BoardManager.main;
        board.GenerateMilkTileRow(++Game.curOreoMilkHeight);
        ShowHit();
        if (Game.curOreoMilkHeight != Game.targetOreoMilkHeight)
            return;

        Game.canMakeOreoCracker = true;
        board.listCowBell.ForEach(bell => bell.Destroy());
        board.listCowBell.Clear();
        board.listMilkCarton.ForEach(carton => carton.DestroyMilkCarton());
        board.listMilkCarton.Clear();
    }

    public void DestroyMilkCarton()
    {
        if (!this.IsAlive())
            return;
        LeaveCellAndVanish();
        ShowHit();
    }
}
