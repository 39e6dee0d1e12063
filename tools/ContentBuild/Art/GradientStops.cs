using System.Globalization;
using System.Xml.Linq;

namespace FudgeLine.ContentBuild.Art;

/// <summary>
/// Gives every gradient a stop at each end. A gradient whose stops leave out an end draws the colour of its nearest stop
/// there, and so does one with that stop repeated at the end; but only the second comes back from a recorded picture as it
/// was drawn, the first with its colours shifted.
/// </summary>
public static class GradientStops
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static void ReachBothEnds(XDocument document)
    {
        var gradients = document.Descendants(Svg + "linearGradient").Concat(document.Descendants(Svg + "radialGradient"));
        foreach (var gradient in gradients.ToList())
        {
            var stops = gradient.Elements(Svg + "stop").ToList();
            if (stops.Count == 0)
                continue;
            if (OffsetOf(stops[0]) > 0)
                stops[0].AddBeforeSelf(At(stops[0], "0"));
            if (OffsetOf(stops[^1]) < 1)
                stops[^1].AddAfterSelf(At(stops[^1], "1"));
        }
    }

    private static XElement At(XElement stop, string offset)
    {
        var copy = new XElement(stop);
        copy.SetAttributeValue("offset", offset);
        return copy;
    }

    // An offset is a fraction or a percentage, and one that is missing is 0.
    private static float OffsetOf(XElement stop)
    {
        var text = ((string?)stop.Attribute("offset"))?.Trim() ?? "0";
        var percent = text.EndsWith('%');
        var number = float.Parse(percent ? text[..^1] : text, CultureInfo.InvariantCulture);
        return percent ? number / 100 : number;
    }
}
