namespace Pelorin.Game.Shell;

/// <summary>The game cannot start; the host prints the sentence and exits with a failure code.</summary>
public sealed class StartupException(string sentence, Exception? inner = null) : Exception(sentence, inner)
{
    public string Sentence => Message;
}
