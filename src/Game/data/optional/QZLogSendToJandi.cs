namespace FudgeLine.Game;

/// <summary>The button that would send the debug log to the team. No service is connected.</summary>
public sealed class QZLogSendToJandi : Component
{
    public void OnPressSendToJandi() { }
}
