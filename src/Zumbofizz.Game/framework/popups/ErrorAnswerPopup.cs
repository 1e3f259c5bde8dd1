/// <summary>Notices about products, purchases and videos that went wrong.</summary>
public sealed class ErrorAnswerPopup : AnswerPopup<ErrorAnswerPopup>;
