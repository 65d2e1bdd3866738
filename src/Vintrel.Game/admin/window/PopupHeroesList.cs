/*
 * Edits the heroes of the open record. Fill draws a row per hero, whose check box changes the
 * record at once, while a click only copies the hero's numbers into the detail fields. Those
 * fields reach the record through ButtonSave, inside window.Edit, which turns a FormatException or
 * ArgumentException into a message.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>The hero pop-up: one row per class with its owned box, and the detail of an owned hero's position and worn weapon.</summary>
internal sealed class PopupHeroesList : RecordPopup
{
    private AdminRows<RowView> rows = null!;
    private Label txtDetail = null!;
    private InputField position = null!, weapon = null!;
    /// <summary>
    /// Null until a hero is first clicked; until then ButtonSave does nothing.
    /// </summary>
    private UsersHeroes? chosen;

    protected override void Build()
    {
        rows = RowView.List(AdminUi.Scroller(Body, "Heroes", 0, 0, 760, 400), new RowParts(Check: true), 60f);
        txtDetail = AdminUi.Text(Body, "Click a hero for its detail.", 800, 0, 560, 50);
        position = AdminUi.TitledField(Body, "Position", 60);
        weapon = AdminUi.TitledField(Body, "Weapon", 120);
        AdminUi.Button(Body, "Save detail", 800, 190, 200, 50, ButtonSave);
        base.Build();
    }

    protected override void Fill(UserData record)
    {
        var heroes = HeroAndMaterialEdits.HeroRows(record);
        rows.Fill(heroes.Length, (i, row) =>
        {
            var hero = heroes[i];
            row.Text = hero.heroType.ToString();
            // Set without notifying, because a notification here would run OnCheck and edit the
            // record while it is only being drawn.
            row.Check!.SetWithoutNotify(record.usersHeroes.Contains(hero));
            row.OnCheck = owned => HeroAndMaterialEdits.SetOwned(record, hero, owned);
            row.OnMain = () => ButtonChoiseHeroes(hero);
        });
    }

    private void ButtonChoiseHeroes(UsersHeroes hero)
    {
        chosen = hero;
        txtDetail.Content = $"{hero.heroType} ({((int)hero.heroType).ToString(CultureInfo.InvariantCulture)})";
        position.Text = hero.position.ToString(CultureInfo.InvariantCulture);
        weapon.Text = hero.posWeapon.ToString(CultureInfo.InvariantCulture);
    }

    private void ButtonSave()
    {
        if (chosen is null || Record is not { } record) return;
        // Passes the hero's class with the raw field texts, so reading the numbers happens inside
        // Edit, where an input error is caught.
        window.Edit(() => HeroAndMaterialEdits.SaveHero(record, chosen.heroType, position.Text, weapon.Text));
    }
}
