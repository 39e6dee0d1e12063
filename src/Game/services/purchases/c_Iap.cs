namespace FudgeLine.Game;

/// <summary>The part of a receipt that the store signs.</summary>
public sealed class c_Iap
{
    public string Payload = "";
}
