namespace FudgeLine.Game;

/// <summary>A developer's aid: the keys 1 and 2 switch a label between two letterings.</summary>
public sealed class TestPerformance : Component
{
    public required TextStyle[] test;
    public required Label testLabel;
    public string testJson = "";

    protected override void Step()
    {
        if (Input.Of(Key.Digit1).Released)
            testLabel.Style = test[0];
        if (Input.Of(Key.Digit2).Released)
            testLabel.Style = test[1];
    }
}
