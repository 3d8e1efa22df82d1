namespace Ronno.Game;

/// <summary>Lets the player read the privacy policy and consent to it.</summary>
public sealed class PolicyPanel : Component
{
    public required Button policyBtn { get; init; }
    public required Button continueBtn { get; init; }

    /// <summary>Says where the policy is to be read, when no browser opened it.</summary>
    public Label? txtResult { get; init; }

    public void OnPolicyClick() => PageLink.Open(GameSDKSettings.policyUrl, txtResult);

    public void OnContinueClick()
    {
        PlayerPrefMangager.HasAcceptPolicy = true;
        Object.Active = false;
    }

    protected override void FirstFrame()
    {
        policyBtn.Clicked += OnPolicyClick;
        continueBtn.Clicked += OnContinueClick;
    }
}
