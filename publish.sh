#!/usr/bin/env bash
# Publishes self-contained builds to artifacts/publish/SYSTEM. Usage: ./publish.sh [linux-x64] [win-x64] [osx-arm64]
set -euo pipefail
cd "$(dirname "$0")"

publish() {
  dotnet publish src/Desktop -c Release -r "$1" --self-contained -o "$2"
  find "$2" -name '*.pdb' -delete
}

publish_mac_bundle() {
  local contents=$2/Tollbrink.app/Contents
  publish "$1" "$contents/MacOS"
  mkdir "$contents/Resources"
  mv "$contents/MacOS/Content/icon.icns" "$contents/Resources"
  mv "$contents/MacOS/THIRD-PARTY-NOTICES.md" "$contents/MacOS/licences" "$2"
  sed "s/@VERSION@/$(dotnet msbuild src/Desktop -getProperty:Version)/" packaging/Info.plist >"$contents/Info.plist"
}

(($#)) || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  case $system in
    linux-x64 | win-x64) how=publish ;;
    osx-arm64) how=publish_mac_bundle ;;
    *) echo "Tollbrink is not published for '$system'. Choose from linux-x64, win-x64 and osx-arm64." >&2 && exit 2 ;;
  esac
  rm -rf "artifacts/publish/$system"
  "$how" "$system" "artifacts/publish/$system"
done
