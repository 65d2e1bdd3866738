/*
 * Gathers the console input and failure output that an operator program needs before it can act.
 * The credential sources are tried in a fixed order and the first that applies wins, while option
 * parsing shrinks the caller's argument list as it goes.
 */
using Vintrel.Services.Operator;

namespace Vintrel.Operator;

/// <summary>The operator programs' console: options, the credential (file, environment with a warning, or hidden prompt) and failures.</summary>
internal static class OperatorConsole
{
    public const string CredentialVariable = "VINTREL_OPERATOR_CREDENTIAL";

    /// <summary>From the credential file, else the environment variable (with a warning), else the prompt.</summary>
    public static string ReadCredential(string? credentialFile, string prompt)
    {
        if (credentialFile is not null) return OperatorAccess.ReadCredentialFile(credentialFile);
        // A variable that is set but empty counts as unset and falls through to the prompt.
        if (Environment.GetEnvironmentVariable(CredentialVariable) is { Length: > 0 } fromEnvironment)
        {
            Console.Error.WriteLine($"Warning: the credential is taken from {CredentialVariable}; other programs of this user and the shell's history can see it. Prefer the prompt or --credential-file.");
            return fromEnvironment;
        }
        Console.Error.Write(prompt);
        // Console.ReadKey throws when input is redirected, so piped input is read as a line; end
        // of input becomes an empty string and is refused below.
        string credential = Console.IsInputRedirected ? Console.ReadLine() ?? "" : ReadHidden();
        Console.Error.WriteLine();
        return credential.Length > 0 ? credential : throw new OperatorAccessException("No credential was given.");
    }

    /// <summary>A line typed without showing it.</summary>
    private static string ReadHidden()
    {
        var typed = new System.Text.StringBuilder();
        while (true)
        {
            var key = Console.ReadKey(intercept: true);
            if (key.Key == ConsoleKey.Enter) return typed.ToString();
            // The clamp keeps Backspace on an empty entry from setting a negative length, which
            // would throw.
            if (key.Key == ConsoleKey.Backspace) typed.Length = Math.Max(0, typed.Length - 1);
            else if (!char.IsControl(key.KeyChar)) typed.Append(key.KeyChar);
        }
    }

    /// <summary>
    /// Removes the name and its value from args, so what is left over is positional; a name in last
    /// place has no value, gives null and stays in the list.
    /// </summary>
    public static string? TakeOption(List<string> args, string name)
    {
        int at = args.IndexOf(name);
        if (at < 0 || at + 1 >= args.Count) return null;
        string value = args[at + 1];
        args.RemoveRange(at, 2);
        return value;
    }

    /// <summary>
    /// Returns the exit code 2 so that callers can print and leave in one return statement.
    /// </summary>
    public static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
