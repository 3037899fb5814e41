/*
 * Checks how a sign-in service moves from signed out through signing in to signed in, and what it
 * remembers from one run to the next. Both sandbox runs use the same folder, so what the first run
 * saves is there for the second. The nested Service holds back the answer to a sign-in until the
 * test calls Admit, which lets the waiting state be examined.
 */
namespace Driftdeck.Game.Tests;

public class SignInTests
{
    [Fact]
    public void A_sign_in_is_busy_until_it_ends_and_is_repeated_in_the_next_run_until_signed_out()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            var (service, changes) = (new Service(), 0);
            service.Initialize();
            service._OnSignInStateChanged += () => changes++;
            service.SignIn(isAutoSignIn: false);
            Assert.Equal(SignInService.ESignInState.SIGNING_IN, service._pSignInState);
            Assert.True(!service._pCanSignIn && service._pIsBusy);
            service.SignIn(isAutoSignIn: false);

            // The second request came while the first was still waiting and never reached _SignIn,
            // hence the single entry. The whole sequence has raised the change event once.
            service.Admit();
            Assert.Equal([false], service.Requests);
            Assert.Equal((1, true, false), (changes, service._pCanSignOut, service._pIsBusy));
            SaveDataFacade.Save();
        });
        Sandbox.Run(folder.Path, () =>
        {
            var (service, isReady) = (new Service(), false);
            service.Initialize(() => isReady = true);
            // _Initialize answers at once, so what holds the ready callback back is the repeated
            // sign-in, which waits for Admit.
            Assert.False(isReady);
            service.Admit();
            Assert.True(isReady && service.Requests is [true]);

            service.SignOut();
            SaveDataFacade.Save();
            Assert.True(service._pCanSignIn && !service._pWasSignedIn);
        });
    }

    private sealed class Service : SignInService
    {
        private Action? _answer;
        private bool _isSignedIn;

        public List<bool> Requests { get; } = [];
        public override string _pServiceName => "Harbour Club";
        public override string _pServiceShortName => "HC";
        public override EFeatures _pFeatures => EFeatures.SIGN_OUT;
        public override bool _pIsSignedIn => _isSignedIn;
        public override string? _pUserId => null;
        public override string? _pUserName => null;

        /// <summary>
        /// Needs an earlier request that reached _SignIn, because _answer is null until then. The
        /// flag is set first so that the service finds the user signed in when the answer arrives.
        /// </summary>
        public void Admit()
        {
            _isSignedIn = true;
            _answer!();
        }

        public override void GetUserImage(Action<Sprite?> callback) => callback(null);

        protected override void _Initialize(Action onResult) => onResult();

        protected override void _SignIn(bool isAutoSignIn, Action onResult)
        {
            Requests.Add(isAutoSignIn);
            _answer = onResult;
        }

        protected override void _SignOut() => _isSignedIn = false;
    }
}
