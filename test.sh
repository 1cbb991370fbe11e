#!/usr/bin/env bash
# Every check of the project. The line before the last tells unit tests, real-window checks and the other steps apart; the last
# counts them all.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The real window needs a virtual screen, a window manager and its remote, a mouse and software OpenGL; text needs the system's fonts.
packages=(openssl tzdata xvfb openbox xdotool wmctrl libgl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1 libfontconfig1 fonts-noto-cjk fonts-noto-core)
# The Windows build runs under Wine, which only one step needs: it comes on its own, so that it can fail alone.
wine_packages=(wine wine64)

declare -A passed=([unit tests]=0 [real-window checks]=0 [other steps]=0) failed=([unit tests]=0 [real-window checks]=0 [other steps]=0)

# Everything the checks leave in the temporary folder goes into one of this run's own, taken away at the end however the run ends.
scratch=$(mktemp -d "${TMPDIR:-/tmp}/tollbrink-run-XXXXXX")
export TMPDIR=$scratch
log=$(mktemp)
running=

clean_up() {
  if [[ -n $running ]]; then
    # Each step is a process group of its own, with its virtual screens, window managers and games.
    kill -TERM -- "-$running" 2>/dev/null
    for _ in {1..50}; do kill -0 -- "-$running" 2>/dev/null || break; sleep 0.1; done
    kill -KILL -- "-$running" 2>/dev/null
  fi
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

# install_missing_packages PACKAGE...
install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

playtest() {
  dotnet artifacts/bin/Playtest/release/Tollbrink.Playtest.dll "$@"
}

# The sum of the numbers that follow a pattern in the last step's output.
sum_after() {
  grep -oE -- "$1[0-9]+" "$log" | grep -oE '[0-9]+$' | awk '{ sum += $1 } END { print sum + 0 }'
}

# step NAME COMMAND...: one of the other steps. With PASSES and FAILURES set to patterns, as many checks of the kind KIND as its
# output counts.
step() {
  echo "== $1"
  local began=$SECONDS kind=${KIND:-other steps} status passes failures=0
  # Run in a process group of its own and waited for, so that an interruption is heard at once and ends the whole group.
  : >"$log"
  set -m
  "${@:2}" </dev/null >>"$log" 2>&1 &
  running=$!
  set +m
  tail --follow --pid="$running" --sleep-interval=0.2 "$log" &
  wait "$running"
  status=$?
  running=
  wait $!
  echo "== $1: $((SECONDS - began)) s"
  passes=$((status == 0))
  if [[ -n ${PASSES:-} ]]; then
    passes=$(sum_after "$PASSES")
    failures=$(sum_after "$FAILURES")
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

install_missing_packages "${packages[@]}" || echo "Could not install the missing packages; the checks that need them will fail."
[[ $(uname -m) != x86_64 ]] || install_missing_packages "${wine_packages[@]}" ||
  echo "Could not install Wine; the Windows build's real window is not checked."

if step build dotnet build -c Release; then
  step format dotnet format --verify-no-changes --no-restore
  KIND='unit tests' PASSES=', Passed: +' FAILURES='- Failed: +' step tests dotnet test -c Release --no-build
  step lint playtest lint
  step crash playtest crash
  step monkey playtest monkey --inputs 5500
  step damage playtest damage --saves 30
  step kill playtest kill --kills 6
  if unshare --map-root-user --mount true 2>/dev/null; then
    step disk playtest disk
  else
    echo "== disk SKIPPED: this system does not allow a private mount"
  fi
  step soak playtest soak --hours 0.5
  step likeness playtest likeness
  step campaign playtest campaign --until-rank 3
  step shots playtest shots --out artifacts/shots
  step fit playtest fit
  step publish ./publish.sh linux-x64 &&
    KIND='real-window checks' PASSES='^passed=' FAILURES=' errors=' step "real window" playtest window --executable artifacts/publish/linux-x64/Tollbrink
  if step "publish for Windows" ./publish.sh win-x64; then
    no_wine=$(why_no_wine)
    if [[ -z $no_wine ]]; then
      KIND='real-window checks' PASSES='^passed=' FAILURES=' errors=' step "real window on Windows, under Wine" \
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
echo "$total_passed passed, $total_failed failed"
((total_failed == 0))
