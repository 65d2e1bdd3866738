using System.Globalization;
using Vintrel.Benchmarks.Items;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The mailbox headless with 100 mails in the record: the bytes each frame allocates while the list
/// stands still and while it scrolls from top to bottom and back, after two sweeps have grown the row
/// pool to what the view needs. Run with the argument "mailbox".
/// </summary>
internal static class MailboxRun
{
    private const int Mails = 100;

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        var sent = new DateTime(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);
        for (int i = 0; i < Mails; i++)
        {
            scene.Record.userMail.listMail.Add(new UserMail
            {
                idMail = "-NbenchMail" + i.ToString("D3", CultureInfo.InvariantCulture),
                timeSend = sent.AddMinutes(-i).ToString(CultureInfo.InvariantCulture),
                title = "Mail " + i.ToString(CultureInfo.InvariantCulture),
                content = "Text of mail " + i.ToString(CultureInfo.InvariantCulture),
                userFrom = "Admin",
                isPin = i % 10 == 0,
            });
        }
        var canvas = ShellUi.Canvas("MailBench", 1);
        var panel = MailScreens.Mailbox(canvas.Transform);
        canvas.SetActive(true);
        scene.Host.Step();
        panel.SetActivePanel(true);
        scene.Host.StepSeconds(0.5f);
        var view = panel.scrollView!;
        GridFrames.Sweep(scene.Host, view);
        GridFrames.Sweep(scene.Host, view);
        var steady = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
        var scrolling = GridFrames.Sweep(scene.Host, view);
        if (panel.listedMails.Count != Mails) throw new InvalidOperationException("The mailbox lists " + panel.listedMails.Count + " mails.");
        Console.WriteLine($"Mailbox ({Mails} mails, {view.RowCount} rows, {view.CellObjectCount} row objects): steady frame {steady.Average():F0} B "
            + $"(max {steady.Max()} B), scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B, {scrolling.Count(b => b > 0)} of {scrolling.Count} frames allocate)");
    }
}
