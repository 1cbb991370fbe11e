/*
 * Checks that an exception from the file system is sorted into a kind of trouble by its error
 * number or its type, and that the path is reported apart from the detail. Numbers without a kind
 * of their own, such as 5, end up as Other.
 */
using Tollbrink.Engine.Storage;

namespace Tollbrink.Engine.Tests.Storage;

public class StorageProblemTests
{
    // The system's error numbers as .NET carries them on Linux; the disk verb meets the first two on a real disk.
    public static TheoryData<Exception, StorageTrouble> Failures => new()
    {
        { new IOException("No space left on device", 28), StorageTrouble.DiskFull },
        { new IOException("Read-only file system", 30), StorageTrouble.ReadOnly },
        { new IOException("Disk quota exceeded", 122), StorageTrouble.DiskFull },
        { new IOException("Resource temporarily unavailable", 11), StorageTrouble.InUse },
        { new UnauthorizedAccessException("Access denied"), StorageTrouble.NoPermission },
        { new PathTooLongException("Too long"), StorageTrouble.NameTooLong },
        { new IOException("File too large : '/nowhere/Map1.mvsd'", 27), StorageTrouble.DiskFull },
        { new IOException("Input/output error", 5), StorageTrouble.Other },
    };

    [SkippableTheory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_told_by_its_cause(Exception failure, StorageTrouble trouble)
    {
        // The second argument of IOException becomes its HResult, which on Linux carries the raw
        // error number. Elsewhere the same numbers mean other things.
        Skip.IfNot(OperatingSystem.IsLinux(), "The error numbers are Linux's.");

        var problem = StorageProblem.Of(failure, "/nowhere/Map1.mvsd");

        Assert.Equal((trouble, "/nowhere/Map1.mvsd"), (problem.Trouble, problem.Path));
        // The case with number 27 has the path in its message, so this holds only if the path is
        // taken out.
        Assert.DoesNotContain("/nowhere", problem.Detail);
        Assert.False(problem.Detail.EndsWith('.'), problem.Detail);

    }
}
