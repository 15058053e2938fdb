public partial class MenuBehaviour
{
    public Quenzil.Engine.UI.RectTransform? quickMatchPanel;

    public void OpenQuickMatch(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, quickMatchPanel, UpDown, CloseQuickMatch);
        else
            CloseQuickMatch();
    }

    /// <summary>The quick match's play button, once the panel has set the career up for it.</summary>
    public void StartQuickMatch() => StartMatch();

    private void CloseQuickMatch() => Close(quickMatchPanel, mainMenuPanel, UpDown);
}
