namespace FudgeLine.Game;

/// <summary>What the player did with a push message.</summary>
public enum NotificationAction
{
    Opened,
    ButtonPressed,
}
