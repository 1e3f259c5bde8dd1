/// <summary>Asks for consent at the first start. The splash waits for as long as the question is open.</summary>
public sealed class GDPRView : Component
{
    public static bool IsUnanswered => ZumbofizzSave.Instance.GDPRState == ZumbofizzSave.ConsentNotAsked;

    protected override void Start()
    {
        if (IsUnanswered) StartRoutine(AskForConsent());
    }

    static IEnumerable<Wait> AskForConsent()
    {
        var question = BasicAnswerPopup.Instance;

        // Behind this question lies only the picture that welcomes the player, and that should be bright.
        question._PopupView.ShowBackdrop = false;
        while (true)
        {
            yield return Wait.For(question.OpenLocalizedPopupAndWait(
                "string_GDPR_Title", "string_GDPR_Description", "string_GDPR_Terms", "string_GDPR_Accept"));
            if (question.SelectedButton == BasicAnswerPopup.Button.Right) break;
            Links.OpenPrivacyPolicy();
        }

        question._PopupView.ShowBackdrop = true;
        ZumbofizzSave.Instance.GDPRState = ZumbofizzSave.ConsentGiven;
        ZumbofizzSave.Instance.SaveData();
        World.Current.Service<IRewardedVideoSdk>().SetConsent(true);
    }
}
