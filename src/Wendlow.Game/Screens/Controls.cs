/*
 * Assembles the input rows from plates, pictures and labels, and attaches the components that make
 * them respond. A language field shows its current option through FlagAndName, and the list's
 * items use the same layout, so the two look alike. The dropdown gets its list and items as
 * templates to call, not as finished objects.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The check boxes and dropdowns of the parents' dialogs.</summary>
static class Controls
{
    const float FieldHeight = 84;

    /// <summary>A row with a box at its left end, to put words in. All of the row can be tapped.</summary>
    public static SceneObject CheckRow(string name, float width, float height) =>
        new SceneObject(name, new HitArea()).Sized(width, height)
            .Containing(new SceneObject("Box").At(Anchor.Left, 40, 0).Sized(68).Containing(
                Plate(DeepIce, 22).Stretched(-4),
                Plate(Color.White, 18),
                Group("Tick", Plate(Green, 22), Picture("check", 58)).Stretched(-4).As(out var tick)))
            .With(
                new Toggle { Checkmark = tick, PressedScale = 0.98f },
                new PlayCheckboxSound { audioCheckedRes = "checkboxOn", audioUncheckedRes = "checkboxOff" });

    /// <summary>Words to the right of the box of a <see cref="CheckRow"/>.</summary>
    public static SceneObject RowLabel(string token, TextStyle style, float height, float y, Color? color = null) =>
        LocalizedLabel(token, style with { Align = TextAlign.Left }, -104, height, color)
            .Spanning(Anchor.Left, Anchor.Right).At(52, y);

    /// <summary>Named after the token of the caption above it.</summary>
    public static SceneObject LanguageDropdown(string token, float width, bool isInterface)
    {
        // Starts with an empty option; the dropdown below gets this label and image as its
        // caption.
        var field = Group($"{token} dropdown", Plate(DeepIce, 26).At(0, -6), Plate(Color.White, 26)).Containing(
            FlagAndName(new DropdownOption("")).As(out var shown),
            Picture("chevron", 40).At(Anchor.Right, -42, 0));
        field.With(new HitArea(), new LanguageDropdownHandler { IsUserInterfaceLanguageHandler = isInterface });
        // The list template looks up the dropdown only when it is called, by which time it has
        // been added to the field. It needs it for the option count and for closing.
        field.Add(new Dropdown
        {
            CaptionLabel = shown.GetInChildren<Label>(),
            CaptionImage = shown.GetInChildren<Image>(),
            ListTemplate = () => List(field.Require<Dropdown>(), width),
            ItemTemplate = Item,
            PressSound = Sound("click"),
            PressedScale = 0.98f,
        });
        return new SceneObject("Language").Sized(width, FieldHeight).Containing(
            LocalizedLabel(token, Caption with { Bold = true }, width, 44).At(Anchor.Top, 0, 28),
            field);
    }

    /// <summary>Being newer than its dialog, the list is what the back key closes.</summary>
    static SceneObject List(Dropdown dropdown, float width)
    {
        const float Margin = 12;
        // Five options still make one column, as wide as the field less both margins: a width of
        // 500 gives 476. From six on there are two columns of 400, whatever the field's width.
        bool isLong = dropdown.Options.Count > 5;
        return new SceneObject(
            "List",
            new Box(Color.White, 32) { RaycastTarget = true },
            new Box(Sky, 32) { BorderWidth = 6 },
            new GridLayout
            {
                Columns = isLong ? 2 : 1,
                CellSize = new(isLong ? 400 : width - 2 * Margin, 76),
                FitWithMargin = Margin,
            },
            new BackKeyEvent { backKeyEvent = dropdown.Close });
    }

    /// <summary>
    /// The highlight goes in before the flag and the name, so that it lies behind them.
    /// </summary>
    static SceneObject Item(DropdownOption option, bool isChosen) =>
        new SceneObject(option.Text, new HitArea(), new Button { PressSound = Sound("click"), PressedScale = 0.97f })
            .Containing(isChosen ? [Plate(Ice, 22), Picture("check", 44).At(Anchor.Right, -38, 0).Tinted(Green)] : [])
            .Containing(FlagAndName(option));

    /// <summary>
    /// The flag covers 20 to 92 from the left. The label, 180 narrower than its parent and moved 20
    /// right, starts at 110 and stops 70 short of the right edge, which leaves room for the chevron
    /// or the check mark.
    /// </summary>
    static SceneObject FlagAndName(DropdownOption option) => Group(
        "Option",
        new SceneObject("Flag", new Image(option.Picture)).At(Anchor.Left, 56, 0).Sized(72, 48),
        PlainLabel(option.Text, Body with { Align = TextAlign.Left }).Sized(-180, -8).At(20, 0));

    /// <summary>
    /// Changes the given picture itself and returns it for chaining; the object must have an Image.
    /// </summary>
    static SceneObject Tinted(this SceneObject picture, Color color)
    {
        picture.Require<Image>().Color = color;
        return picture;
    }
}
