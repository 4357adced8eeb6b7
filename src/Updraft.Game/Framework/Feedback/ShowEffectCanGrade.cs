namespace Updraft.Game.Framework;

/// <summary>Shows a highlight for as long as an upgrade is affordable.</summary>
/// <param name="scalePress">The highlight's vertical scale while its button is pressed.</param>
public sealed class ShowEffectCanGrade(SceneObject panelEffect, ShowEffectCanGrade.Type typeChack, float scalePress = 0.9f)
    : Component
{
    private readonly SceneObject _panelEffect = panelEffect;
    private readonly Type _typeChack = typeChack;
    private readonly float _scalePress = scalePress;

    public enum Type
    {
        Any,
        Speed,
        Power,
    }

    /// <summary>Whether the coins pay for an upgrade of the kind. The economy answers, as it sets this at the start.</summary>
    public static Func<Type, bool> CanUpgrade { get; set; } = _ => false;

    public void Press() => _panelEffect.Scale = _panelEffect.Scale.WithY(_scalePress);

    public void Normal() => _panelEffect.Scale = Vector2.One;

    public void UpgradeSucceed() => _panelEffect.Active = CanUpgrade(_typeChack);

    protected override void OnStart()
    {
        Listen(Events.CoinsCountChanged, UpgradeSucceed);
        Listen(Events.UpgradeSucceed, UpgradeSucceed);
        Listen(Events.UpgradeSucceedFree, UpgradeSucceed);
        Listen(Events.UpgradeSucceedAdmin, UpgradeSucceed);
        UpgradeSucceed();
    }

    private void UpgradeSucceed(Events.CurrencySpending spending) => UpgradeSucceed();

    private void UpgradeSucceed(double price, Events.CurrencySpending spending) => UpgradeSucceed();
}
