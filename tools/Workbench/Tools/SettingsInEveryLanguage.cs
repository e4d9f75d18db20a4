/*
 * Makes one scene for each offered language, which opens the settings panel over a meadow and
 * checks its music caption. Arrange has the app start in that language, with sample settings.
 */
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Workbench.Tools;

/// <summary>The settings panel once for each language, as settings_en, settings_es and so on.</summary>
public sealed class SettingsInEveryLanguage : ITroupe
{
    public IEnumerable<Player> Players => PackedLocalization.Offered.Select(locale => new InLanguage(locale));

    private sealed class InLanguage(Locale locale) : ToolScene($"settings_{locale.Code}")
    {
        /// <summary>
        /// The shared name puts all languages on one contact sheet, which groups entries by it.
        /// </summary>
        public override string Sheet => "languages";

        public override RunOptions Arrange(RunOptions options) =>
            options with { Language = locale.Code, Settings = TestPanel.SampleSettings };

        public override void Play(AppDriver app)
        {
            app.WaitForTouch();
            var caption = app.Find("Music switch").FindBelow<Label>()!.Text;
            // The lookup names the locale outright instead of using the current one, so an app
            // left in another language would fail the check.
            var translation = AppServices.Current.Localization.FindText(LocalizationManager.MainTable, "music", locale);
            app.Expect(caption == translation, $"captions in {locale.Name}");
        }

        protected override void Compose(SceneObject root)
        {
            root.AddCamera();
            root.Add(Backdrops.Meadow());
            PluginManager.Instance.ShowSettings();
        }
    }
}
