namespace FudgeLine.Game;

/// <summary>
/// A long list shown with a few item objects. They cover a window of it, and a line that leaves the view at one end is reused at the other.
/// </summary>
public abstract class DynamicScrollRect : ScrollList
{
    /// <summary>The item objects in the order in which they show.</summary>
    private readonly List<SceneObject> listObjects = [];

    private IEventDynamicScrollRect eventObject = null!;
    private bool init;
    private int eachLineCount = 1;
    private int listMaxCount;
    private int listStartIndex;
    private float ItemSize;
    private float ItemAnotherSize;
    private float leadingGap;

    /// <summary>How far across the list the first item of each line stands.</summary>
    public float ItemAnotherOffset { get; set; }

    private int firstListCount => listObjects.Count;
    private float viewStartPosition => ItemSize * (listStartIndex / eachLineCount);
    private float viewListSize => LengthOf(firstListCount);
    private float ScrolledDistance => GetDimension(Content.AnchoredPosition) * ReverseOneOrMinusOne();
    private float RoomAtEnd => viewStartPosition + viewListSize - ScrolledDistance - GetViewSize();
    private bool ViewReachesEnd => RoomAtEnd <= 0;

    // A window only moves back while it would still cover the view; otherwise the two ends would take turns forever.
    private bool ViewNearsStart => ScrolledDistance < viewStartPosition
        || (ScrolledDistance <= viewStartPosition + ItemSize && RoomAtEnd > ItemSize);

    public void Init(
        IEventDynamicScrollRect eventObject, List<SceneObject> listFirstObjects, int maxListCount, float itemSize, float itemSpacing,
        int eachLineCount = 1, float itemAnotherSize = 0, float itemAnotherSpacing = 0, float itemAnotherOffset = 0,
        float addContentSize = 0)
    {
        (this.eventObject, this.eachLineCount, listMaxCount, listStartIndex) = (eventObject, eachLineCount, maxListCount, 0);
        (ItemSize, ItemAnotherSize) = (itemSize + itemSpacing, itemAnotherSize + itemAnotherSpacing);
        (ItemAnotherOffset, leadingGap, init) = (itemAnotherOffset, itemSpacing, true);
        Content.SizeDelta += GetVector(LengthOf(maxListCount) + addContentSize - GetDimension(Content.SizeDelta));
        Content.AnchoredPosition -= GetVector(GetDimension(Content.AnchoredPosition));

        listObjects.Clear();
        listObjects.AddRange(listFirstObjects);
        foreach (var (index, item) in listObjects.Index())
            Place(item, index);
    }

    public SceneObject? GetFirstListItem() => listObjects.FirstOrDefault();

    public void RemoveAllListObjects()
    {
        listObjects.ForEach(item => item.DestroyNow());
        listObjects.Clear();
    }

    public void OnListAtEnd()
    {
        while (firstListCount > 0 && ViewReachesEnd && listStartIndex + firstListCount < listMaxCount)
        {
            do
                Reuse(from: 0, to: firstListCount - 1, entry: listStartIndex++ + firstListCount);
            while (listStartIndex % eachLineCount != 0 && listStartIndex + firstListCount < listMaxCount);
        }
    }

    public void OnListAtStart()
    {
        while (firstListCount > 0 && ViewNearsStart && listStartIndex > 0)
        {
            do
                Reuse(from: firstListCount - 1, to: 0, entry: --listStartIndex);
            while (listStartIndex % eachLineCount != 0);
        }
    }

    /// <summary>The part of a vector that lies along the list.</summary>
    protected abstract float GetDimension(Vector2 v);

    /// <summary>A vector along the list.</summary>
    protected abstract Vector2 GetVector(float value);

    /// <summary>A vector across the list.</summary>
    protected abstract Vector2 GetReverseVector(float value);

    /// <summary>The way in which later entries lie.</summary>
    protected abstract float OneOrMinusOne();

    /// <summary>The way in which the content moves to show them.</summary>
    protected float ReverseOneOrMinusOne() => -OneOrMinusOne();

    protected float GetViewSize() => GetDimension(Owner.Box!.Size);

    protected override void Step()
    {
        if (!init || GetDimension(Content.Size) == 0)
            return;
        if (ViewReachesEnd)
            OnListAtEnd();
        else
            OnListAtStart();
    }

    private float LengthOf(int entries) => ItemSize * ((entries + eachLineCount - 1) / eachLineCount);

    private void Reuse(int from, int to, int entry)
    {
        var item = listObjects[from];
        listObjects.RemoveAt(from);
        if (eventObject.GetReplaceObject(item, entry) is { } filled)
        {
            item = filled;
            item.SiblingIndex = to == 0 ? 0 : int.MaxValue;
            Place(item, entry);
        }

        listObjects.Insert(to, item);
    }

    private void Place(SceneObject item, int entry)
    {
        var (line, column) = Math.DivRem(entry, eachLineCount);
        item.Box!.AnchoredPosition =
            GetVector((leadingGap + ItemSize * line) * OneOrMinusOne()) + GetReverseVector(ItemAnotherOffset + ItemAnotherSize * column);
    }
}
