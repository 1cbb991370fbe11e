#!/usr/bin/env bash
# Every check of the project. The line before the last tells unit tests, real-window checks and the other steps apart; the last
# counts them all.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
# No compiler server or build node outlives its step: each build compiles in its own processes, which end with it.
export UseSharedCompilation=false MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0

# The real window needs a virtual screen, a window manager and its remote, a mouse and software OpenGL; text needs the system's fonts.
packages=(openssl tzdata xvfb openbox xdotool wmctrl libgl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1 libfontconfig1 fonts-noto-cjk fonts-noto-core)
# The Windows build runs under Wine, which only one step needs: it comes on its own, so that it can fail alone.
wine_packages=(wine wine64)

# How long another apt-get may hold the package lists or the packages before this run stops waiting for it.
lock_wait=900

declare -A passed=([unit tests]=0 [real-window checks]=0 [other steps]=0) failed=([unit tests]=0 [real-window checks]=0 [other steps]=0)
skipped=0

# Everything the checks leave in the temporary folder goes into one of this run's own, taken away at the end however the run ends.
scratch=$(mktemp -d "${TMPDIR:-/tmp}/tollbrink-run-XXXXXX") || exit 1
export TMPDIR=$scratch
log=$(mktemp)
running=

# group_runs ID: whether a process of that group still runs, which is more than one that has ended and waits to be reaped.
group_runs() {
  if ! command -v ps >/dev/null; then
    kill -0 -- "-$1" 2>/dev/null
    return
  fi
  ps -e -o pgid=,stat= | awk -v group="$1" '$1 == group && $2 !~ /^Z/ { found = 1 } END { exit !found }'
}

# end_group ID: ends what is left of a step's process group, with its virtual screens, window managers and games.
end_group() {
  group_runs "$1" || return 0
  kill -TERM -- "-$1" 2>/dev/null
  for _ in {1..50}; do group_runs "$1" || return 0; sleep 0.1; done
  kill -KILL -- "-$1" 2>/dev/null
}

clean_up() {
  [[ -z $running ]] || end_group "$running"
  # Wine's server leaves the group, and ends with every program of its prefix only when asked.
  local prefix
  for prefix in "$scratch"/*/; do
    [[ -f $prefix/system.reg ]] && WINEPREFIX=$prefix timeout 30 wineserver --kill 2>/dev/null
  done
  rm -rf "$scratch"
}
trap clean_up EXIT
trap 'echo "== interrupted"; exit 130' INT
trap 'echo "== interrupted"; exit 143' TERM

# missing PACKAGE...: those of them that are not installed.
missing() {
  local package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || echo "$package"
  done
}

# apt_get ARGUMENT...: apt-get, as root. While another apt-get holds the package lists or the packages, it says so and waits, up
# to $lock_wait seconds. It speaks English, in which the lock's message is known.
apt_get() {
  local as_root=() out=$scratch/apt-get.out began=$SECONDS waiting= status
  ((EUID == 0)) || as_root=(sudo)
  while :; do
    "${as_root[@]}" env LC_ALL=C DEBIAN_FRONTEND=noninteractive timeout 1200 apt-get "$@" >"$out" 2>&1
    status=$?
    ((status != 0)) && grep -q 'Could not get lock' "$out" && ((SECONDS - began < lock_wait)) || break
    [[ -n $waiting ]] || echo "== apt-get $1 waits up to $lock_wait s for another apt-get: $(grep -m1 'Could not get lock' "$out")"
    waiting=1
    sleep 5
  done
  cat "$out"
  [[ -z $waiting ]] || echo "== apt-get $1 waited, and ran after $((SECONDS - began)) s"
  return "$status"
}

# install_missing_packages PACKAGE...: fails, naming them, if any of them is still missing afterwards.
install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing
  mapfile -t missing < <(missing "$@")
  ((${#missing[@]})) || return 0

  echo "== installing ${missing[*]}"
  apt_get update -qq && apt_get install -y -qq --no-install-recommends "${missing[@]}"
  # Another apt-get may have installed them meanwhile, or some of them.
  mapfile -t missing < <(missing "$@")
  ((${#missing[@]} == 0)) || { echo "Could not install ${missing[*]}." && return 1; }
}

playtest() {
  dotnet artifacts/bin/Playtest/release/Tollbrink.Playtest.dll "$@"
}

# The sum of the numbers that follow a pattern in the last step's output.
sum_after() {
  grep -oE -- "$1[0-9]+" "$log" | grep -oE '[0-9]+$' | awk '{ sum += $1 } END { print sum + 0 }'
}

# step NAME BOUND COMMAND...: one of the other steps, which fails if it runs for more than BOUND seconds. With PASSES, FAILURES
# and SKIPS set to patterns, as many checks of the kind KIND as its output counts.
step() {
  echo "== $1"
  local began=$SECONDS kind=${KIND:-other steps} status passes failures=0
  # Run in a process group of its own and waited for, so that an interruption is heard at once and ends the whole group.
  : >"$log"
  set -m
  timeout --kill-after=30 "$2" bash -c '"$@"' "$1" "${@:3}" </dev/null >>"$log" 2>&1 &
  running=$!
  set +m
  tail --lines=+1 --follow --pid="$running" --sleep-interval=0.2 "$log" &
  wait "$running"
  status=$?
  # What the step started and left running goes with it, once it has had a moment to end by itself.
  for _ in {1..20}; do group_runs "$running" || break; sleep 0.1; done
  if group_runs "$running"; then
    echo "== $1 left processes running, which are ended now"
    end_group "$running"
  fi
  running=
  wait $!
  echo "== $1: $((SECONDS - began)) s"
  # 124 once it is told to end, 137 if it had to be killed.
  ((status != 124 && (status != 137 || SECONDS - began < $2))) || echo "== $1 ran over its bound of $2 s, and was stopped"
  passes=$((status == 0))
  if [[ -n ${PASSES:-} ]]; then
    passes=$(sum_after "$PASSES")
    failures=$(sum_after "$FAILURES")
    [[ -z ${SKIPS:-} ]] || skipped=$((skipped + $(sum_after "$SKIPS")))
  fi
  ((failures == 0 && (status != 0 || passes == 0))) && failures=1
  ((failures == 0)) || echo "== $1 FAILED"
  passed[$kind]=$((passed[$kind] + passes))
  failed[$kind]=$((failed[$kind] + failures))
  ((failures == 0))
}

# Why Wine cannot run the Windows build here, if it cannot.
why_no_wine() {
  if [[ $(uname -m) != x86_64 ]]; then
    echo "Wine runs the Windows build only on x86-64"
  elif ! timeout 60 wine --version >/dev/null 2>&1 || ! command -v wineboot >/dev/null || ! command -v wineserver >/dev/null; then
    echo "Wine is not installed, or does not run"
  fi
}

# unit_tests ARGUMENT...: dotnet test, which tells of each test that fails or is skipped, and why, but not of those that pass.
# A test that runs for five minutes hangs: the runner then stops it, and names it. A step that runs unit tests is bounded by more
# than that beyond the time it takes, so that the runner's word comes before the step's bound.
unit_tests() (
  set -o pipefail
  dotnet test "$@" --blame-hang-timeout 5min --blame-hang-dump-type none --logger 'console;verbosity=normal' |
    grep --line-buffered -v -e '^  Passed ' -e "^Data collector 'Blame' message: All tests finished running"
)

# tests_as_ordinary_user: the unit tests of file permissions, which bind everyone but the superuser, again as nobody, from a copy
# that nobody may read whatever the checkout's folders allow. None of them may be skipped here.
tests_as_ordinary_user() (
  set -o pipefail
  user=$scratch/ordinary-user
  mkdir -p "$user/home" "$user/tmp" && cp -r artifacts/bin/Desktop.Tests/release "$user/tests" && chmod -R a+rX "$user/tests" &&
    chown -R 65534:65534 "$user/home" "$user/tmp" && chmod o+x "$scratch" && cd "$user" || exit 1
  setpriv --reuid=65534 --regid=65534 --clear-groups \
    env HOME="$user/home" DOTNET_CLI_HOME="$user/home" TMPDIR="$user/tmp" DOTNET_SKIP_WORKLOAD_INTEGRITY_CHECK=1 \
    bash -c 'unit_tests tests/Tollbrink.Desktop.Tests.dll --filter User=Ordinary --results-directory tmp' | tee out || exit 1
  ! grep -qE -- '^ +Skipped: +[1-9]' out || { echo "Tests that must run as an ordinary user were skipped." && exit 1; }
)

# The steps run these in a shell of their own.
export -f playtest unit_tests tests_as_ordinary_user
export scratch

install_missing_packages "${packages[@]}" || echo "The checks that need them will fail."
[[ $(uname -m) != x86_64 ]] || install_missing_packages "${wine_packages[@]}"

# Each step's bound, in seconds, is three times or more what it takes on a busy machine.
if step build 900 dotnet build -c Release; then
  step format 600 dotnet format --verify-no-changes --no-restore
  KIND='unit tests' PASSES='^ +Passed: +' FAILURES='^ +Failed: +' SKIPS='^ +Skipped: +' step tests 900 \
    unit_tests -c Release --no-build --results-directory "$scratch/test-results"
  if ((EUID == 0)) && command -v setpriv >/dev/null; then
    KIND='unit tests' PASSES='^ +Passed: +' FAILURES='^ +Failed: +' step "tests as an ordinary user" 600 tests_as_ordinary_user
  elif ((EUID == 0)); then
    echo "== tests as an ordinary user SKIPPED: without setpriv, the tests of file permissions are not run"
  fi
  step lint 300 playtest lint
  step crash 300 playtest crash
  step monkey 300 playtest monkey --inputs 5500
  step damage 300 playtest damage --saves 30
  step kill 300 playtest kill --kills 6
  if unshare --map-root-user --mount true 2>/dev/null; then
    step disk 300 playtest disk
  else
    echo "== disk SKIPPED: this system does not allow a private mount"
  fi
  step soak 300 playtest soak --hours 0.5
  step likeness 1200 playtest likeness
  step campaign 300 playtest campaign --until-rank 3
  step shots 600 playtest shots --out artifacts/shots
  step fit 900 playtest fit
  step publish 600 ./publish.sh linux-x64 &&
    KIND='real-window checks' PASSES='^passed=' FAILURES=' errors=' step "real window" 900 \
      playtest window --executable artifacts/publish/linux-x64/Tollbrink
  if step "publish for Windows" 600 ./publish.sh win-x64; then
    # Wine may have come, or gone, since this run began.
    no_wine=$(why_no_wine)
    if [[ -z $no_wine ]]; then
      KIND='real-window checks' PASSES='^passed=' FAILURES=' errors=' step "real window on Windows, under Wine" 900 \
        playtest window --executable artifacts/publish/win-x64/Tollbrink.exe
    else
      echo "== real window on Windows, under Wine SKIPPED: $no_wine"
    fi
  fi
fi

total_passed=0 total_failed=0
split=()
for kind in 'unit tests' 'real-window checks' 'other steps'; do
  split+=("$kind: ${passed[$kind]} passed, ${failed[$kind]} failed")
  total_passed=$((total_passed + passed[$kind]))
  total_failed=$((total_failed + failed[$kind]))
done
echo "${split[0]}; ${split[1]}; ${split[2]}"
echo "$total_passed passed, $total_failed failed, $skipped skipped"
((total_failed == 0))
