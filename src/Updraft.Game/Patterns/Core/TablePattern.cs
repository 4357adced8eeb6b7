namespace Updraft.Game.Patterns;

/// <summary>A pattern that draws its matrix from written lists, one for each complexity: see <see cref="Matrices.Parse"/>.</summary>
public abstract class TablePattern(string[] easy, string[] medium, string[] hard) : UniversalPattern
{
    protected TablePattern(string always)
        : this([always], [always], [always])
    {
    }

    protected override List<int[,]> MatrixEasy => Matrices.ParseAll(easy);

    protected override List<int[,]> MatrixMedium => Matrices.ParseAll(medium);

    protected override List<int[,]> MatrixHard => Matrices.ParseAll(hard);
}
