/*
 * Keeps a timed programme of idle movements and plays it in an endless cycle. RegistGoalAnimation
 * fills the goal queue from the goals on display, and ProcessAnimation starts the routine that
 * walks it, calling PlayAnimation for each entry and waiting out its time. PlayAnimation picks
 * objects from the board and leaves the movement itself to them. Kinds registered as loops are
 * never walked; they are only looked up, by objects that would otherwise hold still.
 */
using IdleQueue = System.Collections.Generic.Queue<(
    FudgeLine.Game.AnimationController.IdleAnimationType Type, FudgeLine.Game.AnimationProperty Property)>;

namespace FudgeLine.Game;

/// <summary>Draws the player's eye to the level's goals by asking a few of their objects to move, kind after kind, for ever.</summary>
public sealed class AnimationController : MonoSingleton<AnimationController>
{
    public const string IdleAnimationName = "SetIdle";
    public const string IdleStopAnimationName = "StopIdle";
    public const string NoAnimationName = "NoMotion";
    public const float AnimationTerm = 0.1f;
    public const float hintTime = 2.4f;
    public const float waitingNextAnimationTime = 3;

    private const float CalmSeconds = 1;
    private const float SecondsBetweenCycles = 0.1f;
    private const int GoalObjectsAtOnce = 5;

    /// <summary>
    /// Plays multiplies the length of the entry: RescueFriend takes 2 seconds a play, so its two
    /// plays hold the queue for 4 seconds.
    /// </summary>
    private static readonly Dictionary<CollectBlockType, (IdleAnimationType Type, int Plays)> GoalEntries = new()
    {
        [CollectBlockType.RescueGingerMan] = (IdleAnimationType.GingermanUnderTile, 2),
        [CollectBlockType.Crow] = (IdleAnimationType.Crow, 1),
        [CollectBlockType.RescueFriend] = (IdleAnimationType.RescueFriend, 2),
        [CollectBlockType.ChocolateJail] = (IdleAnimationType.ChocolateJail, 2),
        [CollectBlockType.MagicalCrow] = (IdleAnimationType.MagicalCrow, 1),
    };

    private static readonly IdleAnimationType[] AlwaysMoving =
    [
        IdleAnimationType.ColorHVBomb, IdleAnimationType.SimpleBomb, IdleAnimationType.SmallCandy,
        IdleAnimationType.Rainbow, IdleAnimationType.Chameleon, IdleAnimationType.BoardLine,
    ];

    private readonly IdleQueue animationQueueGoal = [];
    private readonly IdleQueue animationQueueLoop = [];
    private readonly List<IdleAnimationType> listLoopAnimation = [];

    /// <summary>The seconds of one play.</summary>
    private readonly Dictionary<IdleAnimationType, float> dicAnimationTimeOfType = new()
    {
        [IdleAnimationType.Pause] = 0,
        [IdleAnimationType.Crow] = 10.767f,
        [IdleAnimationType.MagicalCrow] = 11.15f,
        [IdleAnimationType.ChocolateJail] = 1.5f,
        [IdleAnimationType.PastryBag] = 1,
        [IdleAnimationType.RescueFriend] = 2,
        [IdleAnimationType.Chameleon] = 1,
        [IdleAnimationType.ColorHVBomb] = 1.5f,
        [IdleAnimationType.SimpleBomb] = 1,
        [IdleAnimationType.Rainbow] = 3,
        [IdleAnimationType.SmallCandy] = 5,
        [IdleAnimationType.GingermanUnderTile] = 2,
        [IdleAnimationType.MIlk] = 2,
        [IdleAnimationType.FudgelineExit] = 2.483f,
        [IdleAnimationType.BringdownEntryExit] = 1,
        [IdleAnimationType.RailPortal] = 1,
        [IdleAnimationType.BoardLine] = 2,
        [IdleAnimationType.Hint] = hintTime,
        [IdleAnimationType.KeyBag] = 1,
    };

    public enum IdleAnimationType
    {
        None,
        Pause,
        Crow,
        MagicalCrow,
        ChocolateJail,
        PastryBag,
        RescueFriend,
        Chameleon,
        ColorHVBomb,
        SimpleBomb,
        Rainbow,
        SmallCandy,
        GingermanUnderTile,
        MIlk,
        FudgelineExit,
        BringdownEntryExit,
        RailPortal,
        BoardLine,
        Hint,
        KeyBag,
    }

    public enum QueueType
    {
        /// <summary>Never walked: it only marks the kinds that move all the time.</summary>
        Loop,
        Goal,
    }

    /// <summary>
    /// A pause takes its length from pauseTIme and ignores the table. Any other kind needs an entry
    /// in dicAnimationTimeOfType, or the lookup throws, as it would for None.
    /// </summary>
    public void RegistAnimation(
        IdleAnimationType aniType, QueueType queuetype, int count = 1, float pauseTIme = 0, int numOfAniObj = AnimationProperty.AllObjects)
    {
        var property = new AnimationProperty
        {
            isLoop = queuetype == QueueType.Loop,
            time = aniType == IdleAnimationType.Pause ? pauseTIme : dicAnimationTimeOfType[aniType] * count,
            numOfAni = count,
            numOfAniObj = numOfAniObj,
        };
        // Loop kinds are recorded in this list as well as in their queue, because
        // IsRegistedLoopAnimation searches the list.
        if (property.isLoop)
            listLoopAnimation.Add(aniType);
        GetQueueByOrder(queuetype).Enqueue((aniType, property));
    }

    /// <summary>
    /// Appends to the queue without clearing it, so a second call would lengthen the cycle. The
    /// goals must already be on display, as their keys are read here.
    /// </summary>
    public void RegistGoalAnimation()
    {
        foreach (var goal in CPanelGameUI.Instance.varPortrait.dicCollectObjs.Keys)
        {
            if (GoalEntries.TryGetValue(goal, out var entry))
                RegistAnimation(entry.Type, QueueType.Goal, entry.Plays, numOfAniObj: GoalObjectsAtOnce);
            // Added for every goal, even one without an entry of its own. A level with only the
            // Crow goal thus cycles through 10.767 + 3 + 4.8 + 3 seconds, plus the short gap at
            // the end.
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
            RegistAnimation(IdleAnimationType.Hint, QueueType.Goal, count: 2);
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
        }
    }

    public IdleQueue GetQueueByOrder(QueueType queuetype) => queuetype == QueueType.Goal ? animationQueueGoal : animationQueueLoop;

    public bool IsRegistedLoopAnimation(IdleAnimationType type) => listLoopAnimation.Contains(type);

    /// <summary>
    /// Each call starts another walk of the same queue, so two calls would play everything twice
    /// over.
    /// </summary>
    public void ProcessAnimation() => Start(ProcessAnimationByQueueOrder(QueueType.Goal));

    public void PlayAnimation(IdleAnimationType key, AnimationProperty? prop)
    {
        var cells = BoardManager.main.slotGroup;
        if (GameMain.main.isGameResult || !cells.IsAlive() || prop == null)
            return;
        // A hint is not played by objects picked from the cells, so it goes to the game as a
        // whole.
        if (key == IdleAnimationType.Hint)
        {
            GameMain.main.PlayIdleAnimation(key, prop);
            return;
        }

        var candidates = ObjectsOf(key, cells);
        var all = prop.numOfAniObj == AnimationProperty.AllObjects;
        // The number is fixed before the loop because candidates shrinks inside it. With 5 wanted
        // and 3 present all three play; with 8 present, five different ones do, as each pick is
        // removed. The list is made afresh for each call, so removing from it touches nothing
        // else.
        for (var left = all ? candidates.Count : Math.Min(prop.numOfAniObj, candidates.Count); left > 0; left--)
        {
            var chosen = all ? candidates[0] : Rng.Looks.Pick(candidates);
            candidates.Remove(chosen);
            chosen.PlayIdleAnimation(key, prop);
        }
    }

    /// <summary>
    /// AnimationObject.OnStart asks for these kinds and holds still those it does not find, so they
    /// have to be registered before such objects start.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var type in AlwaysMoving)
            RegistAnimation(type, QueueType.Loop);
    }

    /// <summary>
    /// A kind without a case gives an empty list: nothing moves, yet the walk still waits out the
    /// entry's time.
    /// </summary>
    private static List<AnimationObject> ObjectsOf(IdleAnimationType key, SceneObject cells) => key switch
    {
        IdleAnimationType.Crow => [.. cells.GetAllInChildren<Crow>()],
        IdleAnimationType.MagicalCrow => [.. cells.GetAllInChildren<MagicalCrow>()],
        IdleAnimationType.ChocolateJail => [.. cells.GetAllInChildren<ChocolateJail>()],
        IdleAnimationType.RescueFriend => [.. cells.GetAllInChildren<RescueFriend>()],
        IdleAnimationType.GingermanUnderTile => [.. cells.GetAllInChildren<AnimationGingermanUnderTile>()],
        _ => [],
    };

    private IEnumerator<Wait> ProcessAnimationByQueueOrder(QueueType queuetype)
    {
        // Waited for once, before the first cycle; later cycles do not repeat it.
        yield return this.UntilHeld(GameMain.main.CanIWait, CalmSeconds);
        while (true)
        {
            // Walks a copy, because the routine yields inside the loop and an entry queued
            // meanwhile would break the enumeration. Such an entry joins in the next cycle.
            foreach (var (type, property) in GetQueueByOrder(queuetype).ToArray())
            {
                if (type != IdleAnimationType.Pause)
                    PlayAnimation(type, property);
                yield return Wait.Seconds(property.time);
                // The property object is used again in the next cycle, and ProcessIdleAnimation
                // raises its count to stagger the objects. Five crows start after 0.1 to 0.5
                // seconds; without the reset the next cycle's would start after 0.6 to 1.0.
                property.aniCount = 0;
            }
            // Also keeps an empty queue from looping without ever yielding.
            yield return Wait.Seconds(SecondsBetweenCycles);
        }
    }
}
