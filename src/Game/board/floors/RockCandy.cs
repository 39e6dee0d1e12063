namespace FudgeLine.Game;

/// <summary>A floor of up to two layers, each taken off by a crush of its cell. The count changes at once; the pictures follow.</summary>
public sealed class RockCandy : Component
{
    public float effSpeed = 0.5f;
    public int level;
    public required Sprite layerRenderer;

    /// <summary>Shows the upper layer while it comes or goes.</summary>
    public required Sprite effSr;

    /// <summary>By the number of layers, from one.</summary>
    public required Picture[] sprites;

    public int Level
    {
        get => level;
        set
        {
            if (value == level)
            {
                ShowLevel();
                return;
            }

            Settle();
            Start(value < level ? RemoveEffect(value) : CreateEffect(value));
        }
    }

    private Picture? TopLayer => level > 0 ? sprites[level - 1] : default(Picture?);

    /// <summary>Takes a layer off. True when that was the last.</summary>
    public bool Crush()
    {
        if (level <= 0)
            return false;
        Level--;
        Owner.Get<Animator>()?.SetTrigger(Blocker.HitTrigger);
        if (level > 0)
            return false;
        GameMain.main.DecreaseCollect(CollectBlockType.RockCandy, countPrevValue: true);
        return true;
    }

    /// <summary>Takes every layer off without counting for the goal.</summary>
    public new void Remove() => Level = 0;

    public void Fill() => Level++;

    public IEnumerator<Wait> RemoveEffect(int value)
    {
        var peels = level >= 2 && value >= 1;
        var outgoing = TopLayer;
        level = Math.Min(value, sprites.Length);
        if (peels)
        {
            effSr.Picture = outgoing;
            ShowLevel();
        }

        (peels ? effSr.Owner : Owner).ScaleTo(0, effSpeed);
        yield return Wait.Seconds(effSpeed);
        Settle();
    }

    public IEnumerator<Wait> CreateEffect(int value)
    {
        var before = level;
        level = Math.Min(value, sprites.Length);
        if (level == before)
            yield break;
        if (before < 1)
            ShowLevel();
        else
            effSr.Picture = TopLayer;

        var growing = before < 1 ? Owner : effSr.Owner;
        growing.LocalScale = Vector2.Zero;
        growing.ScaleTo(1, effSpeed);
        yield return Wait.Seconds(effSpeed);
        Settle();
    }

    private void Settle()
    {
        StopAllRoutines();
        Owner.KillTweens();
        effSr.Owner.KillTweens();
        Owner.LocalScale = effSr.Owner.LocalScale = Vector2.One;
        effSr.Picture = null;
        ShowLevel();
    }

    private void ShowLevel() => (layerRenderer.Picture, layerRenderer.Enabled) = (TopLayer, level > 0);
}
