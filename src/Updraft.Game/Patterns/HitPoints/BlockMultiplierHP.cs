/*
 * Turns a section and a colour into one factor, which pattern code multiplies with the formula's
 * hit points. GetMultiplier reads the record of Source, picks the section by HPType and then the
 * field by colour.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>How much tougher each colour of block is than the formula says.</summary>
public static class BlockMultiplierHP
{
    public const string Path = "HealthConfig";

    /// <summary>
    /// The check demands a section for each HPType, and GetMultiplier leans on that when it uses
    /// the section without a null test.
    /// </summary>
    private static readonly ConfigText<Config> Source =
        new(Path, config => Enum.GetValues<HPType>().All(type => config.Section(type) is not null));

    /// <inheritdoc cref="ConfigText{T}.Text"/>
    public static string JSON { get => Source.Text; set => Source.Text = value; }

    public static float GetMultiplier(HPType typeHP, ColorBlockType type) => Source.Record.Section(typeHP)!.Of(type);

    public sealed class Config
    {
        public HealthData? Block_Core, Boss, Boss_Fon_Lab, Boss_Fon_Block, Boss_Fon_Bubble;

        public HealthData? Section(HPType type) => type switch
        {
            HPType.Boss => Boss,
            HPType.Boss_Fon_Lab => Boss_Fon_Lab,
            HPType.Boss_Fon_Block => Boss_Fon_Block,
            HPType.Boss_Fon_Bubble => Boss_Fon_Bubble,
            _ => Block_Core,
        };
    }

    public sealed class HealthData
    {
        public float Green, Orange, Red;

        /// <summary>
        /// Any colour but ORANGE and RED takes the Green factor.
        /// </summary>
        public float Of(ColorBlockType type) => type switch
        {
            ColorBlockType.ORANGE => Orange,
            ColorBlockType.RED => Red,
            _ => Green,
        };
    }
}
