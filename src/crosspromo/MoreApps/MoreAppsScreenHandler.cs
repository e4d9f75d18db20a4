namespace QuorvinBase.MainApp.Modules.MoreApps.Scripts;

/// <summary>Puts the play button in the middle of the room that the more-apps panel leaves on its right.</summary>
public sealed class MoreAppsScreenHandler : Component
{
    public required UIRect canvas;
    public required UIRect moreAppsPanel;
    public required UIRect playButton;

    public void GoToHomeScreen()
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        PluginManager.Instance.SwitchScene(GameScenes.HomeScene);
    }

    protected override void OnFirstFrame()
    {
        var (screen, panelX, panelWidth) = (canvas.Size, moreAppsPanel.AnchoredPosition.X, moreAppsPanel.Size.X);
        AppLog.Info($"screen width: {screen.X}, position: {panelX}, width: {panelWidth}");

        var free = screen.X - panelX - panelWidth;
        playButton.Size = new(free > screen.Y ? screen.Y / 2 : free * 2 / 3);
        playButton.AnchoredPosition = new((screen.X - free) / 2, 0);
    }
}
