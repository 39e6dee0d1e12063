namespace brimvale.qz.maptool;

/// <summary>The weight of the piece that its object is named after.</summary>
public sealed class GeneratorSpecialDropItems : Component
{
    public required GeneratorSpecialDropList Row;
    public required InputField Field;

    public void OnEndEdit(string text)
    {
        // An edit also ends when its row is destroyed, and the row's number is another generator's by then.
        if (Row.IsAlive())
            Row.OnChangeItemsProb(Owner.Name, text);
    }

    protected override void OnCreate() => Field.EditEnded += OnEndEdit;
}
