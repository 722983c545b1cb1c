// Each test makes its own engine, which the static facades of its thread see, so test classes could run side by side. The tests of an
// assembly that also share something outside an engine, such as the culture or a static switch of the framework, take turns; an
// assembly whose classes may run together sets TestClassesSideBySide in its project.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
