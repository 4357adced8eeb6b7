using Updraft.Game.Content;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>The card that explains one talent, and celebrates it after a roll.</summary>
public sealed partial class UISkillOpenItem : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CloseTalent = "CloseTalent";

    private const string GainColor = "#43D127";

    private readonly Popup _popup;
    private readonly Animator _animator;
    private readonly SceneObject _celebration;
    private readonly Label _title;
    private readonly Label _name;
    private readonly UISkillItem _item;
    private readonly LocalText _desp_1;
    private readonly LocalText _desp_2;

    private SkillsDatabase.TalentsData? _talent;
    private bool _isOpen;

    private int Level => _talent is null ? 0 : SkillsService.GetLevel(_talent.ID);

    public static void OnVibrate() => UIHelper.OnButtonClick();

    public void Show()
    {
        (_popup.Panel.Scale, _popup.Fon.Color) = (Vector2.Zero, _popup.Fon.Color.WithAlpha(0));
        (_isOpen, _celebration.Active, _popup.Active) = (false, false, true);
    }

    /// <summary>Ignored until the card has finished opening.</summary>
    public void OnHide()
    {
        if (!_isOpen)
            return;
        _isOpen = false;
        _animator.SetTrigger(Popup.HideTrigger);
        OnVibrate();
    }

    /// <summary>A talent as it stands.</summary>
    public void SetItemCurrentPower(SkillsDatabase.TalentsData talent)
    {
        _talent = talent;
        ShowInfo(talent, PowerAt(Level) is { } power ? "\r\n" + power.AddColor(GainColor) : "");
    }

    /// <summary>A talent that has just been raised.</summary>
    public void SetItem(SkillsDatabase.TalentsData talent)
    {
        _talent = talent;
        ShowInfo(talent, PowerAt(Level) is { } power ? $"\r\n{PowerAt(Level - 1)} -> {power.AddColor(GainColor)}" : "");
        _celebration.Active = true;
        Sounds.TalentRaised.Play();
    }

    /// <param name="power">Follows the description.</param>
    private void ShowInfo(SkillsDatabase.TalentsData talent, string power)
    {
        _item.SetSkill(talent);
        var skill = talent.Skills;
        _title.Compose(() => skill.Title.ToUpperInvariant());
        _name.Compose(() => skill switch
        {
            SkillAddLevelAbilityObj => _desp_1.Format(skill.Name),
            SkillMultiplierPowerAbilityObj => _desp_2.Format(skill.Title),
            _ => skill.DespLongOnlyText,
        } + power);
    }

    private string? PowerAt(int level) =>
        _talent?.Skills is ISkillPower power ? _talent.Skills.Format(power.Multiplier * level) : null;
}
