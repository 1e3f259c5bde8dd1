/// <summary>Questions and notices.</summary>
public sealed class BasicAnswerPopup : AnswerPopup<BasicAnswerPopup>;
