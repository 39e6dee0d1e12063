/*
 * Indexes the panels by object name and the pages by page name in OnStart, and ShowPage then
 * switches the panels from those two tables. Until OnStart has filled them, ShowPage finds no page
 * and changes nothing.
 */
namespace FudgeLine.Game;

/// <summary>Shows the panels beneath it by named pages.</summary>
public sealed class UIServer : Component
{
    private readonly Dictionary<string, HashSet<string>> dPages = [];
    private readonly Dictionary<string, CPanel> dPanels = [];

    public static UIServer? main { get; private set; }

    public Page[] pages { get; init; } = [];

    public string defaultPage { get; init; } = "";

    public string currentPage { get; private set; } = "";

    public string previousPage { get; private set; } = "";

    public void ShowPage(string p)
    {
        // A refused request is dropped, not queued, and leaves currentPage and previousPage as
        // they were.
        if (CPanel.uiAnimation > 0 || p == currentPage || !dPages.TryGetValue(p, out var listed))
            return;
        (previousPage, currentPage) = (currentPage, p);
        // A page listing "A" and "?B" activates A, leaves B alone and deactivates every other
        // panel.
        foreach (var (name, panel) in dPanels)
        {
            if (!listed.Contains("?" + name))
                panel.SetActive(listed.Contains(name));
        }
    }

    /// <summary>
    /// ShowPage swaps the two names, so repeated calls go back and forth between two pages.
    /// </summary>
    public void ShowPreviousPage() => ShowPage(previousPage);

    public void HideAll()
    {
        foreach (var panel in dPanels.Values)
            panel.SetActive(false);
    }

    public void SetPause(bool p) => Time.Scale = p ? 0 : 1;

    internal static void ResetStatics() => main = null;

    protected override void OnCreate() => main = this;

    protected override void OnStart()
    {
        // Inactive panels are included so that a page can show them later; of panels sharing a
        // name, the last one found is kept.
        foreach (var panel in Owner.GetAllInChildren<CPanel>(includeInactive: true))
            dPanels[panel.Owner.Name] = panel;
        foreach (var page in pages)
            dPages[page.name] = [.. page.panels];
        if (defaultPage != "")
            ShowPage(defaultPage);
    }

    /// <summary>The panels that a page shows. One listed with "?" before its name is left as it is.</summary>
    public sealed record Page(string name, params string[] panels);
}
