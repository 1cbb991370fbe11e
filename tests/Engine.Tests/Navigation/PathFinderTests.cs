using Tollbrink.Engine.Navigation;

namespace Tollbrink.Engine.Tests.Navigation;

public class PathFinderTests
{
    // A yard with a wall that leaves a gap at its far end, and an island that nothing joins to it.
    static readonly NavMesh Yard = NavMesh.Build([Box(0, 0, 20, 20), Box(30, 0, 40, 10)], [[new(10, -1), new(10, 14)]], clearance: 1);

    readonly List<Vector3> _corners = [];

    [Theory]
    [InlineData(3, 3, 3, 3, 1, 0)]            // already there
    [InlineData(3, 3, 6, 7, 2, 5)]            // in plain view
    [InlineData(0.2f, 3, 4, 7, 2, 5)]         // from just off the mesh
    [InlineData(4, 3, 16, 3, 4, 13 + 2 + 13)] // round the end of the wall
    public void The_way_is_the_shortest(float fromX, float fromZ, float toX, float toZ, int corners, float length)
    {
        Assert.True(new PathFinder(Yard).TryFindPath(new(fromX, 0, fromZ), new(toX, 0, toZ), 1, _corners));

        Assert.Equal(corners, _corners.Count);
        Assert.Equal(length, Length(_corners), 0.02);
    }

    [Theory]
    [InlineData(25, 5)] // in the water
    [InlineData(35, 5)] // on the island
    public void There_is_no_way_to_a_place_out_of_reach(float x, float z) =>
        Assert.False(new PathFinder(Yard).TryFindPath(new(3, 0, 3), new(x, 0, z), 1, _corners));

    [Fact]
    public void Ways_among_rows_of_furniture_stay_on_the_mesh_are_as_long_both_ways_and_allocate_nothing()
    {
        // Rows line many corners up exactly, which is where a line of sight is hardest to get right.
        var tables = Enumerable.Range(0, 100).Select(i => (X: 4 + i % 10 * 6, Z: 4 + i / 10 * 6));
        var mesh = NavMesh.Build([Box(0, 0, 66, 66)], tables.Select((at, i) => Box(at.X, at.Z, at.X + 2 + i % 3, at.Z + 2)), 0.5f);
        var finder = new PathFinder(mesh);
        var random = new Random(1);
        _corners.Capacity = 64;

        for (var i = 0; i < 200; i++)
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            Assert.True(finder.TryFindPath(to, from, 2, _corners));
            var back = Length(_corners);

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            finder.TryFindPath(from, to, 2, _corners);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

            Assert.Equal(back, Length(_corners), 0.01);
            foreach (var (a, b) in _corners.Zip(_corners.Skip(1)))
                Assert.All(Enumerable.Range(0, 20), step => Assert.True(mesh.TryFindNearest(Vector3.Lerp(a, b, step / 20f), 0.01f, out _)));
        }

        Vector3 AnyPoint() => new Vector3(random.Next(132), 0, random.Next(132)) / 2;
    }

    static Vector2[] Box(float left, float near, float right, float far) =>
        [new(left, near), new(right, near), new(right, far), new(left, far)];

    static float Length(List<Vector3> corners) => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
}
