using Action = Lumareth.Core.VisualScripting.Action;

/// <summary>Shows lines one after another. The close type says how the player gets past them.</summary>
public sealed class OpenDialogueAction : Action
{
    public enum CloseType
    {
        /// <summary>A tap closes each line.</summary>
        Basic,

        /// <summary>The last line stays up, and leaves the screen free, until the script closes or replaces it.</summary>
        Manual,

        /// <summary>Each line takes a tap only after "delayTime".</summary>
        Delay,

        /// <summary>The last line has a button.</summary>
        Button,
    }

    protected override string[] RequiredParameters => ["dialogue", "closeType", "location", "name", "emotion"];

    /// <summary>
    /// A timed line may leave out its backdrop, so that what the glove points at beside it still takes a tap. Lines that
    /// speak of such an object may go "until" it is no longer shown: once it has been used, they close by themselves.
    /// </summary>
    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "backdrop", true);
        ParseParameter(parameters, "until", default(string));
    }

    public override bool LoadFromJSON(JsonItem? jsonData) => base.LoadFromJSON(jsonData) && FindStringParameter("closeType") switch
    {
        nameof(CloseType.Button) => ParseParameters(jsonData, "button"),
        nameof(CloseType.Delay) => ParseParameters(jsonData, "delayTime"),
        _ => true,
    };

    public override IEnumerable<Wait> Execute()
    {
        var location = Parse("location", "location", DialogueBox.Location.Bottom);
        var closeType = Parse("closeType", "type", CloseType.Basic);
        var lines = FindJSONParameter("dialogue") is { IsArray: true } array ? array.Items : [];
        var subject = FindStringParameter("until");
        bool IsOutdated() => subject is not null && !VisualScriptingManager.Instance.IsShowing(subject);
        for (var index = 0; index < lines.Count && !IsOutdated(); index++)
        {
            if (lines[index]?.Value is not string key) continue;
            var ownType = index == lines.Count - 1 || closeType == CloseType.Delay ? closeType : CloseType.Basic;
            Open(key, location, ownType);
            if (ownType == CloseType.Delay)
            {
                yield return Wait.Seconds(FindDoubleParameter("delayTime"));
                DialogueBox.Instance.EnableCloseOnClick();
            }

            if (ownType != CloseType.Manual) yield return Wait.While(() => DialogueBox.Instance.Popup.IsOpen && !IsOutdated());
        }

        if (IsOutdated()) DialogueBox.Instance.CloseDialogue();
        Finish();
    }

    void Open(string key, DialogueBox.Location location, CloseType closeType)
    {
        if (closeType == CloseType.Button)
        {
            DialogueBox.Instance.OpenDialogue(key, location, FindTextParameter("button"));
            return;
        }

        var takesTap = closeType is not (CloseType.Manual or CloseType.Delay);
        var showBackdrop = takesTap
            || (closeType == CloseType.Delay && location != DialogueBox.Location.Tutorial_Group && FindBoolParameter("backdrop"));
        DialogueBox.Instance.OpenDialogue(
            key, location, showBackdrop, closeOnClick: takesTap, showAdvance: takesTap, advancesLater: closeType == CloseType.Delay);
    }

    T Parse<T>(string parameter, string meaning, T fallback) where T : struct, Enum
    {
        var text = FindTextParameter(parameter);
        if (Enum.TryParse(text, out T value)) return value;
        Logging.Log(Logging.Level.Error, this, $"Error when parsing {meaning} [{text}]");
        return fallback;
    }
}
