using System.Collections;

namespace Wagonway.Geometry;

public sealed partial class HVJobManager
{
    /// <summary>
    /// Work that is spread over frames, and run once. An exception from <see cref="OnStart"/> or the routine ends the
    /// job; one from another hook is logged, and the change of state goes ahead.
    /// </summary>
    public class Job
    {
        private JobState _state;
        private bool _isClaimed;
        private bool _isSwitching;

        public JobState State => _state;

        /// <summary>The request to stop. A running job is expected to look at it and end by itself.</summary>
        public bool ShouldTerminate { get; set; }

        public void Pause() => Switch(JobState.RUNNING, JobState.PAUSED, OnPause);

        public void Continue() => Switch(JobState.PAUSED, JobState.RUNNING, OnContinue);

        public void Stop() => ShouldTerminate = true;

        public IEnumerator WaitForSeconds(float timeInSec) => WaitOn(() => Stage.Current.Clock.Time, timeInSec);

        public IEnumerator WaitForSecondsRealtime(float timeInSec) =>
            WaitOn(() => Stage.Current.Clock.RealTime, timeInSec);

        /// <summary>Like the other waits, this ends early when the job is asked to stop.</summary>
        public IEnumerator WaitForCondition(Func<bool>? condition)
        {
            while (!ShouldTerminate && condition is not null && !condition())
            {
                yield return null;
            }
        }

        protected virtual void OnStart()
        {
        }

        protected virtual void OnFinish()
        {
        }

        protected virtual void OnPause()
        {
        }

        protected virtual void OnContinue()
        {
        }

        protected virtual void OnException(Exception e) => Log.Exception(e, this);

        /// <summary>The work. Yield a routine to run it first, or anything else to go on in the next frame.</summary>
        protected virtual IEnumerator Run()
        {
            yield return null;
        }

        internal void Claim() =>
            _isClaimed = _isClaimed ? throw new InvalidOperationException("A job can be run only once.") : true;

        internal IEnumerator Start()
        {
            OnStart();
            _state = JobState.RUNNING;
            return Run();
        }

        internal void Report(Exception exception) => Guard(() => OnException(exception));

        internal void Finish()
        {
            Guard(OnFinish);
            _state = JobState.FINISHED;
        }

        internal void Guard(Action hook)
        {
            try
            {
                hook();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }

        // The hook still sees the old state, so one that pauses the whole group would otherwise call itself forever.
        private void Switch(JobState from, JobState to, Action hook)
        {
            if (_state == from && !_isSwitching)
            {
                _isSwitching = true;
                Guard(hook);
                (_state, _isSwitching) = (to, false);
            }
        }

        private IEnumerator WaitOn(Func<double> clock, float seconds)
        {
            double start = clock();
            while (!ShouldTerminate && clock() - start < seconds)
            {
                yield return null;
            }
        }
    }
}
