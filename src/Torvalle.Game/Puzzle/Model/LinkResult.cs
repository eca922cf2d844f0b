namespace Torvalle.Game;

public enum LinkResultType { Right, Extra, DuplicateExtra, Error, LengthError, DuplicateSpelled }

/// <summary>The verdict on a spelled word. Only a word that is an answer, filled or not, has an <see cref="answer"/>.</summary>
public sealed record LinkResult(LinkResultType type, AnswerData? answer = null);
