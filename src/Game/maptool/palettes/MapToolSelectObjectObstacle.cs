/*
 * Opens the extra list that some blockers need, and holds the two numbers that a pastry bag is
 * given. A click reaches the manager first and then SetSubList, which toggles the matching list
 * and closes the others.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The blockers. Those that come in many kinds open a list of them.</summary>
public sealed class MapToolSelectObjectObstacle : MapToolSelectObject
{
    public SceneObject MapToolSubParamList = null!, ListCement = null!, ListNumberChocolate = null!, ListSpriteDrink = null!;
    public Label[] TextTitleParams = [];
    /// <summary>
    /// Entry 0 is the turn count and entry 1 the num count, in the same order as the titles.
    /// </summary>
    public InputField[] InputFieldParams = [];

    /// <summary>What the next pastry bag is given.</summary>
    public (int TurnCount, int NumCount) Params =>
        (RecordText.Weight(InputFieldParams[0].Value), RecordText.Weight(InputFieldParams[1].Value));

    public override void SelectItem(SceneObject item)
    {
        base.SelectItem(item);
        SetSubList(item.Name);
    }

    public void SetSubList(string key)
    {
        // A second click on the same blocker closes its list again.
        ToggleList(key, ("O6", MapToolSubParamList), ("O8", ListCement), ("O13", ListNumberChocolate), ("O11", ListSpriteDrink));
        if (MapToolSubParamList.Active)
            (TextTitleParams[0].Text, TextTitleParams[1].Text) = ("Turn Count", "Num Count");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSubList(Manager.SelectedSpriteKey);
    }
}
