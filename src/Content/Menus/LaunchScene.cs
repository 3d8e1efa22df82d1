/*
 * Assembles the first scene: start-up services and scene loader, then one canvas whose pictures,
 * bar and consent panel are handed to a SplashSceneController. The update offer is a template that
 * the controller receives unbuilt, so its buttons cannot use anything local to Build and reach the
 * controller by lookup or through a static method.
 */
namespace Ronno.Content;

/// <summary>The first scene: the logo and a bar while the services start, and the question of consent.</summary>
public static class LaunchScene
{
    private static readonly Template UpdateOffer = new("UpdateOffer", o =>
    {
        var panel = o.AddPanel("Update", "NEW VERSION", 660, 380);
        // Set here so that the offer shows as soon as it is built, without a separate call to open
        // it.
        panel.Object.Active = true;
        panel.Body.AddText("A newer Ronno is out. Would you like to get it?", 0, 40, 28, 520);
        // The controller is looked up at the click, and if there is none the click does nothing.
        panel.Body.AddButton("NO THANKS", -140, -90, Hue.Red, width: 260)
            .OnKey(Key.Back).OnClick(() => Stage.Find<SplashSceneController>()?.NotUpdate());
        panel.Body.AddButton("UPDATE", 140, -90, width: 260).OnKey(Key.Confirm).OnClick(SplashSceneController.OpenUpdate);
    });

    public static void Build(SceneObject scene)
    {
        SdkTemplates.AddStartUp(scene);
        LoadingScreen.AddLoader(scene);

        var canvas = scene.AddCanvas("Launch");
        canvas.AddPicture("title/backdrop");
        canvas.AddPicture("title/logo", 20, 125).With(Motion.Bob);
        canvas.AddRig("ronno", 0, -256, 2.8f).Set("speed", 1f);
        var bar = canvas.AddBar(0, -306, 620, Hue.Orange, 40);
        bar.Enabled = false;
        canvas.AddLabel($"v{AppInfo.Version}", -56, 28, 18).From(Anchor.BottomRight);

        // The consent panel is built inside this initialiser, so it is on the canvas before the
        // controller is attached.
        canvas.Add(new SplashSceneController
        {
            defaultLoadImage = bar.Bar,
            policyPanel = AddConsent(canvas),
            gUpdate = UpdateOffer,
            openAdsObj = SdkTemplates.OpenAds,
        });
    }

    private static SceneObject AddConsent(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Consent", "WELCOME!", 780, 440);
        panel.Body.AddRig("ronno", -225, -56, 2.2f);
        panel.Body.AddText(
            "Before we set off: Ronno keeps your progress and a record of how the game is played. "
            + "The privacy policy says what is kept, and where.\nBy continuing you accept it.", 100, 42, 23, 460)
            .Aligned(HorizontalAlign.Left);
        // Neither button gets a click handler here. Both go to PolicyPanel along with the notice,
        // so what they do is decided there.
        panel.Object.Add(new PolicyPanel
        {
            policyBtn = panel.Body.AddButton("PRIVACY POLICY", -170, -128, Hue.Blue, width: 320),
            continueBtn = panel.Body.AddButton("CONTINUE", 170, -128, width: 320).OnKey(Key.Confirm),
            txtResult = panel.Object.AddLongNotice(),
        });
        return panel.Object;
    }
}
