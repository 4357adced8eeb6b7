using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Patterns;

/// <summary>A group of blocks that comes together, is passed by the ship, and dies with its last block.</summary>
public abstract class PatternBlock : Component
{
    protected readonly List<Block> _blocks = [];

    private readonly string _name = "";
    private readonly LocalText? _nameLocalized;
    private readonly bool _useComplication;
    private readonly bool _callDestroyEvent = true;
    private readonly int[] _levelIgnore = [];
    private ComplexityPattern _complexity;
    private bool isOvercamePlayer;
    private bool isOvercameScreen;
    private Vector2 _lastBlockPosition;
    private AbilityType _lastBlockBrokenAbility;

    public static Signal<PatternBlock> OnStartPattern { get; } = new();

    /// <summary>A pattern has died, whether it was cleared or left the screen: see <see cref="IsGetHardCoin"/>.</summary>
    public static Signal<PatternBlock> OnDestroyPattern { get; } = new();

    public static Signal<PatternBlock> OnPlayerOvercame { get; } = new();

    public Signal<PatternBlock> OnStartPatternMe { get; } = new();

    public Signal<PatternBlock> OnDestroyPatternMe { get; } = new();

    /// <summary>The patterns that have started and are not destroyed yet. A boss waits until there is none.</summary>
    public static List<PatternBlock> LifePattern { get; } = [];

    public string Name { get => _nameLocalized?.Value ?? _name; init => _name = value; }

    public LocalText NameLocalized { init => _nameLocalized = value; }

    public bool UseComplication { get => _useComplication; init => _useComplication = value; }

    public bool CallsDestroyEvent { init => _callDestroyEvent = value; }

    /// <summary>The levels in which this is not generated.</summary>
    public int[] LevelIgnore { init => _levelIgnore = value; }

    public bool GenerationOn { get; set; } = true;

    public bool EasyOn { get; set; } = true;

    public bool MediumOn { get; set; } = true;

    public bool HardOn { get; set; } = true;

    /// <summary>Clearing this pattern is rewarded.</summary>
    public bool HardCoinOn { get; set; } = true;

    /// <summary>Write it to the template's prototype: a copy builds itself for it at once.</summary>
    public ComplexityPattern Complexity { get => _complexity; set => _complexity = value; }

    public bool IsDead { get; protected set; }

    public bool IsLife => _blocks.Exists(static block => block.Exists() && block.IsLife);

    /// <summary>Rewarded, and no block of it has left the field unbroken.</summary>
    public bool IsGetHardCoin => HardCoinOn && !isOvercameScreen;

    public Vector2 LastBlockPosition => _lastBlockPosition;

    public AbilityType LastBlockBrokenAbility => _lastBlockBrokenAbility;

    public List<Block> Blocks => _blocks;

    /// <summary>In cells.</summary>
    public abstract float SizeX { get; }

    public abstract float SizeY { get; }

    /// <summary>How many cells the camera must show for this pattern.</summary>
    public virtual float CameraSpaceX => SizeX;

    /// <summary>Gives the blocks their hit points, from the value of the formula.</summary>
    public abstract void SetLife(double max);

    public abstract void SetWorldSpaceSize();

    public bool CanGeneration(int sizeX) => GenerationOn && SizeX == sizeX && !_levelIgnore.Contains(Data.CurrentLevel);

    public bool ComplexityOn(ComplexityPattern complexity) =>
        Enum.IsDefined(complexity) && complexity.Choose(EasyOn, MediumOn, HardOn);

    public void AddBlock(Block block)
    {
        _blocks.Add(block);
        Listen(block.OnApplyDamage, Block_OnApplyDamage);
        Listen(block.OnBroken, OnBlockBroken);
        Listen(block.OnDestroyE, OnDestoryBlock);
        Listen(block.OnBorderCollision, OnBlockAtBorder);
    }

    /// <summary>Breaks every block that a hit can break.</summary>
    public void DestroyPattern()
    {
        foreach (var block in _blocks.ToArray())
            block.ApplyDamage(block.CurrentHP + 1, AbilityType.None);
    }

    public void OnTriggerPlayerOvercame()
    {
        if (isOvercamePlayer)
            return;
        isOvercamePlayer = true;
        OnPlayerOvercame?.Invoke(this);
    }

    /// <summary>Builds the blocks, when the copy is created.</summary>
    protected virtual void AwakePattern() { }

    protected virtual void Block_OnApplyDamage(Block block) { }

    protected virtual void BlockBroken() { }

    protected virtual void OnDestoryBlock(Block block)
    {
        _blocks.Remove(block);
        CheckedLife();
    }

    protected virtual void CheckedLife()
    {
        if (IsDead || IsLife)
            return;
        IsDead = true;
        Object.Destroy();
        if (!_callDestroyEvent)
            return;
        OnDestroyPatternMe?.Invoke(this);
        OnDestroyPattern?.Invoke(this);
    }

    /// <summary>From now on the pattern's death counts for nothing.</summary>
    protected void ForfeitReward() => isOvercameScreen = true;

    protected override void CopyFrom(SceneElement prototype)
    {
        var source = (PatternBlock)prototype;
        (_complexity, GenerationOn, HardCoinOn) = (source._complexity, source.GenerationOn, source.HardCoinOn);
        (EasyOn, MediumOn, HardOn) = (source.EasyOn, source.MediumOn, source.HardOn);
    }

    protected override void OnCreate()
    {
        foreach (var authored in Object.FindAllInChildren<Block>().Except(_blocks).ToArray())
            AddBlock(authored);
        AwakePattern();
    }

    protected override void OnStart()
    {
        OnStartPattern?.Invoke(this);
        OnStartPatternMe?.Invoke(this);
        LifePattern.Add(this);
    }

    // The blocks go after this, and must not make an unloading pattern look cleared.
    protected override void OnDestroy()
    {
        IsDead = true;
        LifePattern.Remove(this);
    }

    private void OnBlockBroken(Block block)
    {
        (_lastBlockPosition, _lastBlockBrokenAbility) = (block.Position, block.AbilityTypeBroken);
        BlockBroken();
    }

    private void OnBlockAtBorder(Block block) => ForfeitReward();
}
