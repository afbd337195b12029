namespace Harena.Tools.Sound;

static class Curve
{
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>Eases through evenly spaced points as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static double At(double[] points, double progress)
    {
        double position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        int index = (int)position;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], Ease(position - index));
    }
}
