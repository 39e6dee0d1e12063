namespace FudgeLine.Game;

/// <summary>A jam jar that nearby hits fill. Once full, it throws drops that turn other candies into its own colour.</summary>
public sealed class CandyFactory() : Actor(takesNearHits: true)
{
    public const string FillTrigger = "InputJam";
    public const string FullTrigger = "ExplodeJam";
    public const string SpewTrigger = "EndWating";
    public const float SplashSeconds = 1.9f;
    private const float ShortestWindUp = 0.01f;
    private const float LongestWindUp = 0.1f;
    private const float SecondsBetweenDrops = 0.1f;

    /// <summary>False while a spew of this factory waits or runs.</summary>
    public bool completeBombCandyFactory = true;

    /// <summary>The hits that fill it.</summary>
    public int CreateCount = 3;

    public readonly List<SceneObject> listObjDropEffect = [];

    /// <summary>The hits that it still needs.</summary>
    public int needCreateCandyCount;

    /// <summary>The drops of one spew; twice as many when a booster forces it.</summary>
    public int SpewCandyCount = 3;

    /// <summary>Its colour.</summary>
    public int SpewCandyID = 5;

    public float SpewCandyMoveDuration = 0.4f;

    public override void Initialize()
    {
        base.Initialize();
        needCreateCandyCount = CreateCount;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (TakeHit())
            CrushedByNearSlot();
    }

    public void CrushedByNearSlot()
    {
        if (Game.isGameResult || --needCreateCandyCount < 0)
            return;
        animator?.SetTrigger(FillTrigger);
        SoundSFX.PlayCap(SFXIndex.JamFilling);
        if (needCreateCandyCount == 0)
            Start(SpreadJam(isExplode: false, beInterval: false));
    }

    public void SpewCandyByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType is Booster.BoosterType.Hammer or Booster.BoosterType.CandyPack)
            Start(SpreadJam(isExplode: true, beInterval: boosterType == Booster.BoosterType.Hammer));
    }

    /// <summary>Waits for the candy-factory phase and for its turn among the factories, and then spews.</summary>
    public IEnumerator<Wait> SpreadJam(bool isExplode, bool beInterval)
    {
        if (isExplode)
            needCreateCandyCount = 0;
        completeBombCandyFactory = false;
        animator?.SetTrigger(FullTrigger);
        if (!Game.IsAlive() || !BoardManager.IsBuilt)
            yield break;

        while (!Game.canBombCandyFactory)
            yield return Wait.Frame;
        yield return this.UntilHeld(Game.CanIWait);

        // Factories that waited side by side all see the way clear in the same frame; only the first may take it.
        do
            yield return this.UntilHeld(Game.CanISpewCandyFactory);
        while (!Game.CanISpewCandyFactory());

        animator?.SetTrigger(SpewTrigger);
        Game.SpewingCandyFactoryCount++;
        yield return Wait.For(Start(ThrowJamDrops(isExplode ? 2 * SpewCandyCount : SpewCandyCount, beInterval)));
        Game.SpewingCandyFactoryCount--;
        needCreateCandyCount = CreateCount;
        yield return this.UntilHeld(Game.CanIWait);

        // Unless a booster has forced another spew in the meantime.
        if (needCreateCandyCount != 0)
            completeBombCandyFactory = true;
    }

    public IEnumerator<Wait> ThrowJamDrop(Slot? targetSlot)
    {
        if (!targetSlot.IsAlive() || targetSlot.GetChip() == null)
            yield break;
        var drop = SpawnStringEffect.GetSpawnEffectObjectJamShoot(SpewCandyID);
        listObjDropEffect.Add(drop);
        SoundSFX.PlayCap(SFXIndex.JamThrowing);
        yield return Wait.For(Start(Lob(drop, targetSlot.Position)));

        // Its return is timed from here on, after which the pool may lend it to another factory.
        listObjDropEffect.Remove(drop);
        if (!targetSlot.IsAlive() || targetSlot.GetChip() is not { IsCandy: true, destroing: false } candy)
            yield break;
        Pools.PoolGameEffect.Show(SpawnStringEffect.GetSpawnEffectObjectJamSpread(SpewCandyID), targetSlot.Position, SplashSeconds);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        candy.HideChip(enableCollect: false);
        BoardManager.main.GetNewSimpleChip(targetSlot.x, targetSlot.y, Position, SpewCandyID)?.Position = targetSlot.Position;
    }

    protected override void OnDestroy()
    {
        if (Pools.IsEnablePoolGameEffect)
            listObjDropEffect.ForEach(Pools.PoolGameEffect.Return);
        listObjDropEffect.Clear();
    }

    private IEnumerator<Wait> ThrowJamDrops(int count, bool beInterval)
    {
        var candidates = UncoveredCandies().FindAll(candy => candy.id != SpewCandyID && !candy.Cell!.isSafeObs);
        yield return Wait.Seconds(Rng.Rules.Range(ShortestWindUp, LongestWindUp));
        Utils.Shuffle(candidates);
        Routine? lastDrop = null;
        foreach (var candy in candidates.Take(count).Where(candy => candy.Cell != null))
        {
            lastDrop = Start(ThrowJamDrop(candy.Cell));
            if (beInterval)
                yield return Wait.Seconds(SecondsBetweenDrops);
        }

        if (lastDrop != null)
            yield return Wait.For(lastDrop);
    }
}
