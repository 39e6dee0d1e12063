/*
 * Chooses the wording of a reminder from its index. GetLocalPushDesc takes a pair of texts from
 * ReminderTexts and returns the plain one on Android and the one with pictographs elsewhere. An
 * index without a text gives an empty string, so a caller has to be ready for that.
 */
namespace FudgeLine.Game;

// The texts of the reminders to come back and play.
public sealed partial class UIManager
{
    /// <summary>The text of a local notification, or an empty text. Android gets it without pictographs.</summary>
    public string GetLocalPushDesc(int index)
    {
        // Both texts come from one lookup, so an index is known on either kind of system or on
        // neither.
        var (plain, pictured) = ReminderTexts(index);
        return OperatingSystem.IsAndroid() ? plain : pictured;
    }

    /// <summary>
    /// Small numbers name single reminders, while each hundred from 100 to 599 is a group with one
    /// text: 200 and 299 both give the lunch text. The fortune text serves 12 as well as 500 to
    /// 599. Gaps such as 5, 9 to 11 and 15 to 99, and anything below 1 or above 599, fall through
    /// to the empty pair.
    /// </summary>
    private static (string Plain, string Pictured) ReminderTexts(int index) => index switch
    {
        1 => ("Need some sweets? :D It`s Fudge Line time", "🍬 🍬 Need some sweets? 😃 It`s Fudge Line time! 💓"),
        2 => ("Delicious candies await you. Head into the game now :)", "🍭 😍 🍭 Delicious candies await you\nHead into the game now"),
        3 => ("The sweetest match-3 game ever! PLAY NOW :D", "The Sweetest 🍬 Match-3 Game Ever! PLAY NOW 😃"),
        4 => ("Ready to crush candies? :v PLAY NOW", "Ready to CRUSH 👊 candies? PLAY NOW🍬 😍 🍬"),
        6 => ("Your life just restored! You will win this time", "❤️ LIFE restored! You will win this time 👍"),
        7 => ("Your friend just sent you a life! Come back and PLAY!", "❤️ Your Friend just sent you a LIFE! ❤️ Come back & PLAY~!"),
        8 => ("Now you have FULL LIFE again!", "Your LIFE is FULL 👍 now! ❤️ ❤️ ❤️ ❤️ ❤️"),
        12 or (>= 500 and < 600) => ("Check your today's fortune!", "Check your today's fortune!"),
        13 => ("1 Hour Left! Road to Zezod Uzeve is closing.", "⏰ 1 Hour Left! Road to Zezod Uzeve is closing."),
        14 => ("6 Hours, FINAL Chance to get to Zezod Uzeve!", "⏰ 6 Hours, FINAL Chance to get to Zezod Uzeve!"),
        >= 100 and < 200 => (
            "The sweetest time. Spend a little time and have some fun ;)",
            "⏰ Sweet Time Again! ⏰ Come back to Fudge Line and have some fun 😃"),
        >= 200 and < 300 => ("Have lunch with SWEETEST puzzle game! Play Now!", "LUNCH BREAK! 🍴 PLAY Yummy & Sweet game NOW 🎮"),
        >= 300 and < 400 => ("Ready to crush some candies? :v PLAY NOW!", "Happy meal 🍴with the Family & PLAY Fudge Line!🎮"),
        >= 400 and < 500 => ("Time to relax with sweet game. PLAY NOW!", "Time to relax ☕️ with sweet game.PLAY NOW!"),
        _ => ("", ""),
    };
}
