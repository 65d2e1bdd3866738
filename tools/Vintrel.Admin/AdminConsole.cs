/*
 * Runs a text prompt over the admin panels. Run reads a line, splits it into words and hands them
 * to Command, which tries the general commands, then ClanOrBoard, then the editors that need a
 * loaded user. One DatabaseAdminTool is shared by the user list and the profile panel, so a user
 * loaded through the list is the one the profile shows and saves. Panel calls that return tasks go
 * through Wait, which keeps pumping until they finish, so the prompt handles one command at a
 * time.
 */
using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game;
using Vintrel.Game.AdminTool;
using Vintrel.Services.Operator;

namespace Vintrel.Admin;

/// <summary>The admin program's command prompt: the user list and its pages, the search, and the current user's editors.</summary>
internal sealed class AdminConsole
{
    /// <summary>
    /// Rows of users, clans and boards are numbered from 1, but weapon and rune positions from 0,
    /// as the Show methods print them. A command added here also needs a case in Command or
    /// ClanOrBoard.
    /// </summary>
    private const string Help = """
        list | next                      the first page of users, the page after the one shown
        search TEXT                      move the users whose name holds TEXT to the front
        load ROW|ID                      make a user (row number of the page, or id) the current one
        show                             the current user's profile rows
        set TITLE VALUE                  change a profile field (Name, Exp, LinkImage, Gold, Gem, Power)
        save                             save the profile fields to the current user
        heroes | hero CLASS on|off       the five hero rows; own or drop the hero of a class (0-4)
        hero-set CLASS POSITION WEAPON   a hero's position and worn weapon position
        weapons | runes                  the owned weapons or runes with their positions
        weapon-add ID | rune-add ID      add one item of the table id
        weapon-remove POS | rune-remove POS
        weapon-ref POS TARGET LEVEL PREFIX | rune-ref ...   the item's level and prefix reference
        materials | material-add ID AMOUNT | material-add-all AMOUNT | material-remove ID
        write                            write the current record as it is in memory (after the editors)
        clans | clan ROW                 every clan (most experience first; the first is chosen), choose one
        clan-info                        the chosen clan's info, members, join requests and log
        clan-exp VALUE                   set and save the chosen clan's experience
        clan-add ID | clan-remove ID     add or remove a member (the member limit holds; the player's record follows)
        clan-candidates                  the players of the page shown who are not members
        board TYPE                       read a board: 0 damage, 1 clans, 2 league, 3 world boss, 4 top
        board-remove ROW                 remove an entry of the board shown
        quit
        """;

    /// <summary>
    /// Called again and again by Wait while a task is unfinished; nothing else in this class calls
    /// it, so no pumping happens here while the prompt waits for a line.
    /// </summary>
    private readonly Action pump;
    private readonly AdminClients clients;
    private readonly TextReader input;
    private readonly TextWriter output;
    private readonly DatabaseAdminTool tool;
    private readonly PanelUserList userList;
    private readonly PanelUser profile;

    public AdminConsole(IAdminRecords records, AdminClients clients, Action pump, TextReader input, TextWriter output)
    {
        this.clients = clients;
        this.pump = pump;
        this.input = input;
        this.output = output;
        tool = new DatabaseAdminTool(records, output.WriteLine);
        userList = new PanelUserList(tool);
        profile = new PanelUser(tool);
    }

    /// <summary>
    /// Reads the first page of users before the first prompt, then loops until the input ends or a
    /// line is just "quit". "quit now" is not a match and goes to Command like other text.
    /// </summary>
    public void Run()
    {
        output.WriteLine("Type help for the commands.");
        Wait(userList.LoadListUserAsync(null));
        ShowList();
        while (true)
        {
            output.Write($"[{tool.Title}] > ");
            if (input.ReadLine() is not { } line || line.Trim() == "quit") return;
            // Empty entries are dropped, so runs of blanks inside a typed value shrink to one when
            // the words are joined again: "set Name A   B" sets "A B".
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0) continue;
            // Bad input, such as a wrong number or row, ends only the command it was typed for:
            // both exception types are printed as a notice and the prompt comes back.
            try
            {
                Command(words);
            }
            catch (FormatException error)
            {
                Say(new AdminMessage(AdminTexts.DATA_NOTICE, error.Message));
            }
            catch (ArgumentException error)
            {
                Say(new AdminMessage(AdminTexts.DATA_NOTICE, error.Message));
            }
        }
    }

    /// <summary>
    /// Each handled case returns. A command with the wrong number of words fails its "when" guard,
    /// matches no case and falls on to the later stages, ending at one of the "Unknown command"
    /// messages.
    /// </summary>
    private void Command(string[] w)
    {
        string rest = w.Length > 1 ? string.Join(' ', w[1..]) : "";
        switch (w[0])
        {
            case "help": output.WriteLine(Help); return;
            case "list": LoadPage(null); return;
            case "next":
                // NextAfter is the key that the following page starts after; null means that no
                // page follows.
                if (tool.NextAfter is null) output.WriteLine("This is the last page.");
                else LoadPage(tool.NextAfter);
                return;
            case "search":
                userList.OnChangeValueInputField(rest);
                ShowList();
                return;
            case "load": Load(rest); return;
            case "show": ShowProfile(); return;
            // The value may hold blanks: "set Name Ann Lee" gives the title "Name" and the value
            // "Ann Lee". With no value, "set Name" passes an empty text.
            case "set" when w.Length >= 2:
                if (!profile.SetField(w[1], w.Length > 2 ? string.Join(' ', w[2..]) : "")) output.WriteLine($"No profile row is titled {w[1]}; load a user first.");
                return;
            case "save":
                // Printed before the wait, so the operator sees which user is the target while the
                // save is still running.
                output.WriteLine("Saving to " + tool.Title);
                Say(Wait(profile.ButtonUpdateInfo()));
                return;
            // The hero, weapon, rune and material editors below only change the record in memory,
            // so their work is stored only once it is written.
            case "write":
                output.WriteLine("Saving to " + tool.Title);
                Say(Wait(profile.SaveResult()));
                return;
        }
        // Comes before the check for a loaded user, so clans and boards can be used without one.
        if (ClanOrBoard(w)) return;
        if (tool.Current is not { } user)
        {
            output.WriteLine("Unknown command, or no user is loaded; type help.");
            return;
        }
        var r = user.Record;
        switch (w[0])
        {
            case "heroes":
                // The rows cover heroes the user does not own as well; ownership is whether
                // usersHeroes contains the row's hero.
                foreach (var hero in HeroAndMaterialEdits.HeroRows(r))
                    output.WriteLine($"{(int)hero.heroType} {hero.heroType} owned={r.usersHeroes.Contains(hero)} position={hero.position} weapon={hero.posWeapon}");
                return;
            case "hero" when w.Length == 3:
                // Class checks the number first, so the index into the hero rows cannot be
                // negative or beyond the last class.
                var row = HeroAndMaterialEdits.HeroRows(r)[Class(w[1])];
                // Only the exact word "on" gives the hero; another third word drops it.
                HeroAndMaterialEdits.SetOwned(r, row, w[2] == "on");
                return;
            case "hero-set" when w.Length == 4: HeroAndMaterialEdits.SaveHero(r, (ClassType)Class(w[1]), w[2], w[3]); return;
            case "weapons": ShowItems(OwnedItemEdits.Weapons, r); return;
            case "runes": ShowItems(OwnedItemEdits.Runes, r); return;
            case "weapon-add" when w.Length == 2: OwnedItemEdits.Weapons.Add(r, PanelUser.Integer(w[1])); return;
            case "rune-add" when w.Length == 2: OwnedItemEdits.Runes.Add(r, PanelUser.Integer(w[1])); return;
            case "weapon-remove" when w.Length == 2: OwnedItemEdits.Weapons.Remove(r, PanelUser.Integer(w[1])); return;
            case "rune-remove" when w.Length == 2: OwnedItemEdits.Runes.Remove(r, PanelUser.Integer(w[1])); return;
            case "weapon-ref" when w.Length == 5: OwnedItemEdits.Weapons.SaveReference(r, PanelUser.Integer(w[1]), w[2], w[3], w[4]); return;
            case "rune-ref" when w.Length == 5: OwnedItemEdits.Runes.SaveReference(r, PanelUser.Integer(w[1]), w[2], w[3], w[4]); return;
            case "materials":
                foreach (var (id, amount) in r.materials) output.WriteLine($"material {id}: {amount}");
                return;
            case "material-add" when w.Length == 3:
                // Caught here rather than in Run so that the message carries the INPUT_ERROR title
                // instead of DATA_NOTICE.
                try
                {
                    HeroAndMaterialEdits.AddMaterial(r, PanelUser.Integer(w[1]), PanelUser.Integer(w[2]));
                }
                catch (FormatException error)
                {
                    Say(new AdminMessage(AdminTexts.INPUT_ERROR, error.Message));
                }
                return;
            case "material-add-all" when w.Length == 2:
                // The ids come from the loaded material table, and the same amount is used for
                // each of them.
                HeroAndMaterialEdits.AddEveryMaterial(r, CSVLoad.Instance.GetAllMaterial().Select(m => m.id), PanelUser.Integer(w[1]));
                return;
            case "material-remove" when w.Length == 2: HeroAndMaterialEdits.RemoveMaterial(r, PanelUser.Integer(w[1])); return;
        }
        output.WriteLine("Unknown command or wrong arguments; type help.");
    }

    /// <summary>
    /// Returns true when the command was handled, even if its action failed and a message was
    /// printed. False lets Command go on, and is also the answer for a clan or board command with
    /// the wrong number of words.
    /// </summary>
    private bool ClanOrBoard(string[] w)
    {
        var clans = clients.Clans;
        switch (w[0])
        {
            case "clans":
                // A failed read does not end the command: the earlier list is kept and printed
                // again after the message.
                if (!Wait(clans.LoadListClan())) output.WriteLine("No clan was read; the list is as it was.");
                for (int i = 0; i < clans.m_listClanData.Count; i++)
                    output.WriteLine($"{i + 1,4}  {clans.m_listClanData[i].ClanInfo.nameClan} ({clans.m_listClanData[i].GetIDClan()})  exp {clans.m_listClanData[i].expClan}");
                return true;
            case "clan" when w.Length == 2:
                int row = PanelUser.Integer(w[1]);
                // Rows are typed as printed, from 1, so with three clans 1 to 3 are valid and
                // become indexes 0 to 2; 0 or 4 throws, and Run prints the text.
                if (row < 1 || row > clans.m_listClanData.Count) throw new FormatException($"There is no clan row {row}.");
                clans.ActionClickClan(clans.m_listClanData[row - 1]);
                ShowClan();
                return true;
            case "clan-info": ShowClan(); return true;
            // These three commands print the panel's message, if there is one, and then show the
            // clan again whatever the outcome, so the operator sees the state that now holds.
            case "clan-exp" when w.Length == 2: Say(Wait(clans.ButtonUpdate(w[1]))); ShowClan(); return true;
            case "clan-add" when w.Length == 2: Say(Wait(clans.ButtonAddMember(w[1]))); ShowClan(); return true;
            case "clan-remove" when w.Length == 2: Say(Wait(clans.ButtonRemoveMember(w[1]))); ShowClan(); return true;
            case "clan-candidates":
                // Candidates are drawn from the ids the user list last loaded, so "next" or "list"
                // changes who is offered.
                foreach (var candidate in clans.MemberCandidates(tool.lstUserID)) output.WriteLine("  " + PanelClanServer.Row(candidate));
                return true;
            case "board" when w.Length == 2:
                if (!Wait(clients.Boards.ButtonSwitchTab(PanelUser.Integer(w[1])))) output.WriteLine("The board is empty or could not be read.");
                ShowBoard();
                return true;
            case "board-remove" when w.Length == 2:
                // Takes the rows in the order ShowBoard numbers them, so the typed number finds
                // the entry that was printed. The number refers to the board shown last, and the
                // rows are numbered afresh after a removal.
                var shown = clients.Boards.Rows.Shown.ToList();
                int at = PanelUser.Integer(w[1]);
                if (at < 1 || at > shown.Count) throw new FormatException($"There is no board row {at}.");
                if (!Wait(clients.Boards.ButtonRemoveUser(shown[at - 1].m_modelRanking!))) output.WriteLine("The entry could not be removed.");
                ShowBoard();
                return true;
        }
        return false;
    }

    private void ShowClan()
    {
        var clans = clients.Clans;
        // Current stays null until a clan is chosen, so "clan-info" and the member commands can
        // all arrive here without one.
        if (clans.Current is not { } clan)
        {
            output.WriteLine("No clan is chosen; type clans.");
            return;
        }
        output.WriteLine($"{clan.ClanInfo.nameClan} ({clan.GetIDClan()})");
        foreach (var (title, value) in clans.LoadInfoClan()) output.WriteLine($"  {title,-8} {value}");
        foreach (var member in clan.ListMember) output.WriteLine("  member  " + PanelClanServer.Row(member));
        foreach (var request in clans.RequestRows()) output.WriteLine("  request " + request);
        output.Write(clans.LogText());
    }

    private void ShowBoard()
    {
        int n = 0;
        // Line breaks inside a row's text become blanks, so each entry takes one line and its
        // number is easy to match.
        foreach (var row in clients.Boards.Rows.Shown) output.WriteLine($"{++n,4}  {row.Text.Replace('\n', ' ')}  {row.txtValue}");
    }

    /// <summary>
    /// Turns a typed class into a number and rejects what lies outside the range. Limit itself is
    /// excluded, so 4 passes and 5 throws a FormatException that Run prints.
    /// </summary>
    private static int Class(string text)
    {
        int value = PanelUser.Integer(text);
        return value is >= 0 and < (int)ClassType.Limit ? value : throw new FormatException($"\"{text}\" is not a class number (0 to 4).");
    }

    /// <summary>
    /// Null asks for the first page, otherwise the page after the given key. The rows are printed
    /// even when the read fails, because the old ones are still in place.
    /// </summary>
    private void LoadPage(string? after)
    {
        if (!Wait(userList.LoadListUserAsync(after))) output.WriteLine("The list could not be read; the rows are as they were.");
        ShowList();
    }

    private void Load(string which)
    {
        var shown = userList.Rows.Shown.ToList();
        // A plain number within the page is taken as a row, anything else as an id. With ten rows
        // shown, "3" loads the third row's user, while "42" is passed on as an id.
        // NumberStyles.None refuses signs, so "-3" is an id too.
        string id = int.TryParse(which, NumberStyles.None, CultureInfo.InvariantCulture, out int row) && row >= 1 && row <= shown.Count ? shown[row - 1].idUser : which;
        if (Wait(userList.ActionUpdateUserData(id)))
        {
            // The profile rows are filled from the tool's current user, so this has to wait until
            // the load has succeeded.
            profile.LoadInfoUser();
            ShowProfile();
        }
        else Say(new AdminMessage(AdminTexts.NETWORK_TITLE, AdminTexts.TRY_AGAIN));
    }

    private void ShowList()
    {
        int n = 0;
        foreach (var row in userList.Rows.Shown) output.WriteLine($"{++n,4}  {row.Text}");
        if (tool.NextAfter is not null) output.WriteLine("      (more: next)");
    }

    private void ShowProfile()
    {
        output.WriteLine(tool.Title);
        foreach (var row in profile.Rows.Shown) output.WriteLine($"  {row.txtTitle,-10} {row.inputField}");
    }

    /// <summary>
    /// The printed number is the item's position, counted from 0, which the remove and ref commands
    /// expect. Level and prefix are looked up by position rather than by id, so two items with the
    /// same id can show different levels.
    /// </summary>
    private void ShowItems(OwnedItemEdits items, Game.User.UserData record)
    {
        var owned = items.Owned(record);
        for (int p = 0; p < owned.Count; p++)
        {
            var reference = items.ReferenceAt(record, p);
            output.WriteLine($"{p,4}  id {owned[p]} {TableName(items, owned[p])}  level {reference.level}  prefix {reference.idPrefix}");
        }
    }

    /// <summary>
    /// The id serves as an index into the table: id 3 takes the fourth name. A negative id, or one
    /// past the end, gives null from ElementAtOrDefault and so the fallback text.
    /// </summary>
    private static string TableName(OwnedItemEdits items, int id)
    {
        var tables = CSVLoad.Instance;
        var all = items == OwnedItemEdits.Weapons ? tables.GetAllWeapons().Select(w => w.name) : tables.GetAllRunes().Select(r => r.name);
        return all.ElementAtOrDefault(id) ?? "(not in the table)";
    }

    /// <summary>
    /// A null message means there is nothing to report, so nothing is printed.
    /// </summary>
    private void Say(AdminMessage? message)
    {
        if (message is not null) output.WriteLine($"{message.Title} {message.Text}");
    }

    /// <summary>
    /// Runs the pump on the console's own thread until the task is done. The work may need frames
    /// to finish, so blocking on Result straight away could wait forever; after the loop Result
    /// returns at once. The short sleep keeps the loop from using a whole processor core.
    /// </summary>
    private T Wait<T>(Task<T> task)
    {
        while (!task.IsCompleted)
        {
            pump();
            Thread.Sleep(1);
        }
        return task.Result;
    }
}
