namespace FudgeLine.Game;

/// <summary>A button of the booster bar. It takes on the booster of its type and passes its taps to it.</summary>
public sealed class ButtonBooster : Component
{
    public Booster? booster;

    public void ForceStart(Booster.BoosterType type) => AddBoosterComponent(type);

    public void AddBoosterComponent(Booster.BoosterType type) => booster = type switch
    {
        Booster.BoosterType.CandyCrane => null,
        Booster.BoosterType.CandyPack => Owner.Add<BoosterCandyPack>(),
        Booster.BoosterType.Shuffle => Owner.Add<BoosterShuffle>(),
        Booster.BoosterType.HBomb or Booster.BoosterType.VBomb => Owner.Add<Booster_HV_MagicHammer>(),
        _ => Owner.Add<BoosterMagicHammer>(),
    };

    public void UseBoosterInterface() => booster?.UseBooster(isTutorial: false);
}
