#!/usr/bin/env bash
# Every check of the project. The last line counts them.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The real window needs a virtual screen, a window manager and its remote, a mouse and software OpenGL; text needs the system's fonts.
# The Windows build runs under Wine.
packages=(openssl tzdata xvfb openbox xdotool wmctrl libgl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1 libfontconfig1 fonts-noto-cjk fonts-noto-core
  wine wine64)

passed=0
failed=0
log=$(mktemp)
trap 'rm -f "$log"' EXIT

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "${packages[@]}"; do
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

# step NAME COMMAND...: one check. With PASSES and FAILURES set to patterns, as many checks as its output counts.
step() {
  echo "== $1"
  local began=$SECONDS
  "${@:2}" 2>&1 | tee "$log"
  local status=$? passes failures=0
  echo "== $1: $((SECONDS - began)) s"
  passes=$((status == 0))
  if [[ -n ${PASSES:-} ]]; then
    passes=$(sum_after "$PASSES")
    failures=$(sum_after "$FAILURES")
  fi
  ((failures == 0 && (status != 0 || passes == 0))) && failures=1
  ((failures == 0)) || echo "== $1 FAILED"
  passed=$((passed + passes))
  failed=$((failed + failures))
  ((failures == 0))
}

install_missing_packages || echo "Could not install the missing packages; the checks that need them will fail."

if step build dotnet build -c Release; then
  step format dotnet format --verify-no-changes --no-restore
  PASSES=', Passed: +' FAILURES='- Failed: +' step tests dotnet test -c Release --no-build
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
    PASSES='^passed=' FAILURES=' errors=' step "real window" playtest window --executable artifacts/publish/linux-x64/Tollbrink
  step "publish for Windows" ./publish.sh win-x64 &&
    PASSES='^passed=' FAILURES=' errors=' step "real window on Windows, under Wine" playtest window --executable artifacts/publish/win-x64/Tollbrink.exe
fi

echo "$passed passed, $failed failed"
((failed == 0))
