using Vintrel.Game.Data;

namespace Vintrel.Game.Story;

/// <summary>One spoken line: the speaker's name and type, a picture (unused), the expression and the marked-up text.</summary>
internal sealed record DialogueBox(string name, DialogueCharacterType character, string? sprite, int characterAnimIndex, string sentence);

/// <summary>One dialogue: the id of its dialogue-table row and its lines in spoken order.</summary>
internal sealed record CombinationDialogueBox(int id, DialogueBox[] dialogueBoxList);
