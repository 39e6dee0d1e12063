/*
 * Draws a jagged line between two scene objects, with fresh random bends about 20 times a second
 * by default. CreateLightning takes a bolt from the template and fills in its fields, which
 * OnStart uses to set up the Line and to size bendPoint. Step follows both ends until one is
 * missing or inactive; then Remove starts FadeOut, which plays the closing clip and destroys the
 * owner.
 */
namespace FudgeLine.Game;

/// <summary>A flickering line between two objects. It fades out and destroys itself when either of them goes away.</summary>
public sealed class Lightning : Component
{
    public const string TemplateName = "Lightning";
    public const string FadeOutClip = "LightningFadeOut";

    // How far a bend may stray, as a share of the bolt's length.
    private const float Jitter = 0.1f;

    public int bend = 2;
    public Color color = Color.White;
    public SceneObject? start;
    public SceneObject? end;

    /// <summary>New bends in a second.</summary>
    public float frequency = 20;

    public SortingLayer sortingLayer = SortingLayers.Default;
    public int sortingOrder;

    private Vector2 a;
    private Vector2 b;
    private Vector2[] bendPoint = [];
    private bool destroing;
    private float distance;
    private double lastTime = -100;
    private Line line = null!;

    public static Lightning CreateLightning(int bend, SceneObject start, SceneObject end, Color color)
    {
        var bolt = ContentAssistant.main.GetItem(TemplateName).Require<Lightning>();
        bolt.Owner.SetParent(BoardManager.main.slotGroup);
        (bolt.start, bolt.bend, bolt.end, bolt.color) = (start, bend, end, color);
        return bolt;
    }

    /// <summary>Starts the fade-out.</summary>
    public new void Remove()
    {
        // Step calls this again at each step while an end is gone; the flag that FadeOut sets
        // keeps later calls from starting another fade.
        if (!destroing)
            Start(FadeOut());
    }

    protected override void OnStart()
    {
        // Sized once, so bend must be set before this runs; raising it afterwards would make Step
        // index past the end.
        bendPoint = new Vector2[bend];
        line = Owner.Require<Line>();
        (line.Color, line.Layer, line.Order) = (color, sortingLayer, sortingOrder);
    }

    protected override void Step()
    {
        if (start is not { ActiveInHierarchy: true } || end is not { ActiveInHierarchy: true })
        {
            Remove();
            return;
        }

        // During the fade a and b keep their last values, even if the two objects still move.
        if (!destroing)
            (a, b) = (start.Position, end.Position);
        distance = Vector2.Distance(a, b);
        if (Time.Elapsed > lastTime + 1 / frequency)
            Rebend();
        line.Points.Clear();
        line.Points.Add(a);
        // Spaces the bends evenly: with a bend of 2 they sit around 1/3 and 2/3 of the way. The
        // two ends themselves are never shifted.
        for (var i = 0; i < bend; i++)
            line.Points.Add(Vector2.Lerp(a, b, (i + 1f) / (bend + 1)) + bendPoint[i]);
        line.Points.Add(b);
    }

    private void Rebend()
    {
        lastTime = Time.Elapsed;
        var reach = Jitter * distance;
        for (var i = 0; i < bend; i++)
            bendPoint[i] = new Vector2(Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach));
    }

    private IEnumerator<Wait> FadeOut()
    {
        destroing = true;
        var animation = Owner.Require<Animator>();
        while (animation.CurrentClip != null)
            yield return Wait.Frame;
        animation.Play(FadeOutClip);
        while (animation.CurrentClip != null)
            yield return Wait.Frame;
        Owner.Destroy();
    }
}
