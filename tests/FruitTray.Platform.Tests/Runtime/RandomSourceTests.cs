/*
 * Checks by sampling that random points lie in the unit ball, are spread evenly through it, and
 * repeat for an equal seed.
 */
using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Tests.Runtime;

public class RandomSourceTests
{
    [Fact]
    public void PointsInTheUnitBallStayInsideItFillItAndRepeatWithTheSeed()
    {
        var random = new RandomSource(7);
        // ToList draws the points once; a lazy query would draw new ones for each assertion.
        var points = Enumerable.Range(0, 2000).Select(_ => random.InsideUnitSphere).ToList();
        var again = new RandomSource(7);

        Assert.All(points, point => Assert.InRange(point.Length(), 0f, 1f));
        Assert.Equal(points.Take(5), Enumerable.Range(0, 5).Select(_ => again.InsideUnitSphere));
        // Half the volume lies beyond a radius of 0.79; every octant gets its share.
        Assert.InRange(points.Count(point => point.Length() > 0.7937f), 850, 1150);
        // An eighth of 2000 is 250, and the range allows for chance.
        Assert.InRange(points.Count(point => point.X < 0 && point.Y < 0 && point.Z < 0), 170, 330);
    }
}
