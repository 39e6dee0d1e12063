namespace FudgeLine.Game;

/// <summary>
/// The level controller: one for each game scene. This file holds the level's state; each concern that acts on it
/// (turns, goals, results, gravity, board motion) has a file of its own.
/// </summary>
public sealed partial class GameMain : Component
{
    public const float BounceTweenTime = 0.3f;
    public const float throwFlyingTime = 0.5f;
    public const float CrowMovingTime = 0.583f;
    public const float waitingTimeMovingBoardByOne = 0.4f;

    private const string AdMovesKey = "rewardMove3ByADStart";

    public static readonly float BlockDropDelayTime;

    public static GameMain main = null!;

    /// <summary>
    /// The player watched an ad for three more moves on the next level. It is stored, so that the moves are the player's from
    /// the ad on until they land in a level, whatever ends the game before; the caller saves it.
    /// </summary>
    public static bool rewardMove3ByADStart
    {
        get => Stores.Progress.GetBool(AdMovesKey);
        set
        {
            if (value)
                Stores.Progress.SetBool(AdMovesKey, true);
            else
                Stores.Progress.Delete(AdMovesKey);
        }
    }

    public static bool onFirstAction;

    // Set by the scene.
    public Camera UIGameCamera = null!;
    public Camera GameEffectCamera = null!;
    public SceneObject UIGameBG = null!;
    public Picture SpriteFilledMilk;
    public Template PrefabTutorialGuideCursor = null!;
    public Template PrefabTutorialOutlineEffect = null!;

    // What a group of five, seven and nine shows, by colour id.
    public Picture[] SpritesSimpleChipCombineHVBomb = [];
    public Picture[] SpritesSimpleChipCombineSimpleBomb = [];
    public Picture[] SpritesSimpleChipCombineRainbowBomb = [];

    // Busy counters. Whatever raises one lowers it again; the predicates below read them.
    public int animate;
    public int matching;
    public int rolling;
    public int gravity;
    public int fillingMilkEffectCount;
    public int throwingMoveEffectCount;
    public int throwingCollectItemCount;
    public int SpewingCandyFactoryCount;

    /// <summary>Counts board events. A blocker takes at most one hit in each.</summary>
    public int eventCount;

    /// <summary>The board event at which the board was last checked for a playable move.</summary>
    public int shuffleOrder;

    public int lastMovementId;

    // Where the level stands.
    public bool doingStartCameraTween;
    public bool isFirstBoardSetting;
    public bool isPlaying;
    public bool isTurnResultEnd = true;
    public bool isLockDrop { get => field || dropLockHolders > 0; set; }

    /// <summary>The pieces that hold the drop lock. It stays on until the last lets go, whoever else clears it meanwhile.</summary>
    public int dropLockHolders;

    public bool isJustGenerateChip;
    public bool IsMovingNextMap;
    public bool isGameResult;

    /// <summary>The win is kept. What follows only adds to it, and nothing may leave the level as given up.</summary>
    public bool isWon;

    public bool isBonusTime;
    public bool waitContinue;
    public bool outOfGame;
    public VSTurn currentTurn = VSTurn.Player;
    public GameFailResultReason failReason;

    // What the player has done.
    public int moveCount;
    public int remainMoveCount;
    public int score;
    public int StarPoint;
    public int shuffleOccurredCount;

    /// <summary>A booster was used or an item dug out.</summary>
    public bool IsGettingItem;

    /// <summary>Goal items still to land, by <see cref="CollectBlockType"/>.</summary>
    public readonly int[] countOfEachTargetCount = new int[(int)CollectBlockType.Max];

    /// <summary>Goal items still to land that are not yet in flight.</summary>
    public readonly int[] countOfEachTargetCountPreValue = new int[(int)CollectBlockType.Max];

    public bool isCollectMode;
    public bool reachedTheTarget;

    /// <summary>The goal items that were thrown in this frame.</summary>
    public int throwingIntervalCount;

    // Bring-down objects and crackers.
    public int targetBringDownCount;
    public int targetBringDownRemainCount;
    public int createdBringDownCount;
    public int targetOreoMilkHeight;
    public int curOreoMilkHeight = -1;
    public bool canMakeOreoCracker;

    /// <summary>The cells that the present milk flood has visited, at y + x * <see cref="MapData.MaxHeight"/>.</summary>
    public readonly bool[] isChecked = new bool[MapData.MaxWidth * MapData.MaxHeight];

    public bool isConnectedFudgeline;

    /// <summary>The milk has reached the exit, whether or not friends are left to rescue.</summary>
    public bool isConnectedOnlyFudgeline;

    // What acts on the board between turns.
    public readonly Dictionary<BoardPosition, BoardPosition> moveGeneratorPosition = [];
    public int magicalCrowHitCount;
    public int chameleonColorChanged;
    public bool canBombCandyFactory;
    public bool completeBombCandyFactory = true;
    public bool canMakeChocolateJail;

    // Timings, in seconds.
    public readonly float throwingIntervalTime = 0.03f;
    public readonly float showTextEffectBaseDelayTime = 0.8f;
    public readonly float MoveRailAnimationDuration = 0.4f;
    public float waitingTimeOfMoveBoard = 0.2f;
    public readonly float RoationBoardAnimationDuration = 0.5f;
    public float movingSlotTime = BoardManager.MOVING_SLOT_TIME;
    public Ease movingSlotEase = Ease.Linear;

    public static SortingLayer DefaultSortingLayerID => SortingLayers.Default;

    public static SortingLayer GameEffectSortingLayerID => SortingLayers.GameEffect;

    /// <summary>The level was started from the editor, which every result returns to without recording anything.</summary>
    public static bool IsTestPlay => SceneControlManager.Instance.OldSceneType == SceneType.MapTool;

    public bool IsComputersTurn => MapData.main.target == GoalTarget.RescueVS && currentTurn == VSTurn.CPU;

    private static CPanelGameUI Hud => CPanelGameUI.Instance;

    private static bool IsExitPathLevel => MapData.main.target == GoalTarget.Fudgeline;

    public bool CanIAnimate() => gravity == 0 && matching == 0 && rolling == 0;

    public bool CanIMatch() => animate == 0 && gravity == 0 && rolling == 0;

    public bool CanINextTurn() => isTurnResultEnd && animate == 0 && CanIAnimate();

    public bool CanIShuffle() => CanINextTurn() && fillingMilkEffectCount == 0 && !isLockDrop && !isJustGenerateChip;

    public bool CanIGravity() => !isLockDrop && (animate == 0 || gravity > 0);

    public bool CanIWait() => animate == 0 && CanIAnimate() && fillingMilkEffectCount == 0 && throwingMoveEffectCount == 0;

    public bool IsCompletedThrowCollectItem() => throwingCollectItemCount == 0;

    public bool CanMoveBoard() => fillingMilkEffectCount == 0;

    public bool CanISpewCandyFactory() => SpewingCandyFactoryCount == 0;

    internal static void ResetStatics() => (main, onFirstAction) = (null!, false);

    protected override void OnCreate() => main = this;
}
