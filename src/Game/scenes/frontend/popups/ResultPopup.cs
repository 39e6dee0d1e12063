/*
 * Builds the popup shown for a level's result, with its goal, score, stars and buttons. Build
 * fills the frame from top to bottom and stores each part in PopupGameStart, which also receives
 * two templates: the effect of a star arriving and the glow of one at rest. The earned stars, the
 * play button and the group of next buttons all start out of sight, so nothing of them appears
 * until the popup shows it.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The look of a cleared level: three stars over the score, before a sunburst.</summary>
public static class ResultPopup
{
    private const float Height = 750;
    private const float StarSize = 200;

    /// <summary>The star lands as its chime sounds.</summary>
    private const float StarFallSeconds = 0.25f;

    private static readonly (float X, float Y, float Scale, float Tilt)[] StarPlaces =
        [(-166, -36, 0.76f, 14), (0, 0, 1, 0), (166, -36, 0.76f, -14)];

    private static readonly Template StarArrival = new("StarArrival", root =>
    {
        var star = root.AddIcon("ui/star", StarSize);
        // The whole motion takes 0.5 seconds. The star falls during the first half and gives way a
        // little during the second, so it lands at 0.25 seconds, when the delayed flash, ring and
        // sparkles start.
        star.Once(2 * StarFallSeconds, t =>
        {
            // Height runs from 1 to 0 and drives both size and tilt. Halfway through the fall, at
            // t = 0.25, the eased value is 0.25 and height is 0.75, so the star has a scale of
            // 2.35 and is turned by 52.5 degrees. It lands upright at scale 1.
            var height = 1 - Ease.InQuad.At(Motion.Span(t, 0, 0.5f));
            star.Owner.LocalScale = new Vector2(1 + 1.8f * height - 0.14f * Motion.Hump(Motion.Span(t, 0.5f, 1)));
            star.Owner.LocalRotation = 70 * height;
            star.Alpha = Motion.Span(t, 0, 0.25f);
        });
        root.AddFlash(Palette.Gold, 380, delay: StarFallSeconds);
        root.AddBloom("fx/ring", Palette.Gold, 360, delay: StarFallSeconds);
        root.AddSparkles(Palette.Gold, count: 16, reach: 190, delay: StarFallSeconds);
    });

    private static readonly Template StarGlow = new("StarGlow", root => root.AddTwinkles(new Vector2(StarSize * 0.7f)));

    public static void Build(SceneObject root)
    {
        var popup = root.Add(new PopupGameStart { PrefabGetStarEffect = StarArrival, PrefabStarIdleEffect = StarGlow });
        root.AddSunburst(y: 100);

        var frame = new PopupFrame(popup, "", Height);
        (popup.MainView, popup.TextLevel) = (frame.Body.Box!, frame.Title);
        AddStars(popup, frame.Body.AddChild("Stars", 0, frame.Top - 105));
        // The goal stands only 10 below the centre of the stars, so the two overlap if both show.
        popup.TextGoal = frame.Body.AddLabel("", Lettering.Body(36), 480, 200).At(0, frame.Top - 115);
        popup.targetRoot = popup.TextGoal.Owner;

        var well = frame.Body.AddWell(440, 122).At(0, -88).Owner;
        well.AddTag("Score", width: 144).At(0, 61);
        popup.TextScore = well.AddLabel("", Lettering.Heading(78), 400, 92).At(0, -6);
        frame.Body.AddIcon("pieces/jelly-bear", 165).At(-262, -Height / 2 + 40).Swaying(5, 2.2f);
        frame.Body.AddIcon("pieces/lollipop-rainbow", 130).At(266, -Height / 2 + 42).Swaying(-7, 2.8f);
        AddButtons(popup, frame);
    }

    private static void AddStars(PopupGameStart popup, SceneObject stars)
    {
        stars.AddIcon("fx/glow", 400).Pulsing(0.06f, 2).Color = Palette.Gold.WithAlpha(0.55f);
        // The empty stars are added first, so that an earned star covers the empty one in the same
        // place.
        foreach (var place in StarPlaces)
            AddStar(stars, "ui/star-empty", place);
        popup.starRoot = stars;
        // The order follows StarPlaces: left, middle, right. The index thus decides which star
        // appears.
        popup.ObjsStar = [.. StarPlaces.Select(place => AddStar(stars, "ui/star", place).Hidden().Owner)];
    }

    private static Image AddStar(SceneObject stars, Picture picture, (float X, float Y, float Scale, float Tilt) place)
    {
        var star = stars.AddIcon(picture, StarSize).At(place.X, place.Y);
        (star.Owner.LocalScale, star.Owner.LocalRotation) = (new Vector2(place.Scale), place.Tilt);
        return star;
    }

    private static void AddButtons(PopupGameStart popup, PopupFrame frame)
    {
        popup.buttonPlay = frame.AddFootButton("Play", "Play", Tone.Go, () => popup.OnEventButtonGamePlay()).Hidden().Owner;
        var next = frame.AddFootButton("Next", "Next", Tone.Go, popup.OnEventOK, width: 340);
        var group = popup.groupNext = frame.Body.AddChild("NextGroup");
        next.Owner.SetParent(group);
        // The frame's close button moves into the group, so that it shows and hides with the next
        // buttons. This relies on PopupFrame having made a child named "Close".
        frame.Body.Child("Close")!.SetParent(group);

        var byAd = group.AddButton("NextByAd", "Next +3 Moves", Tone.Mint, popup.OnPressNextByAD, width: 360, height: 80).At(-44, -220);
        byAd.Face.AddIcon("ui/icon-video", 50).At(-132, 4);
        // The caption is narrowed and moved right to clear the video icon. It spans -99 to 151,
        // while the icon ends at -107.
        byAd.Caption.At(26, 4).Owner.Box!.SizeDelta = new Vector2(250, 60);
        var share = group.AddRoundButton("Share", "ui/icon-share", Tone.Berry, popup.OnEventShare, size: 80).At(186, -220);
        popup.DefaultTweeningButtons.AddRange(byAd.Owner, share.Owner);
        group.Active = false;
    }
}
