[assembly: CollectionBehavior(DisableTestParallelization = true)] // The checks share the one current stage.
