#!/usr/bin/env bash
# Every check of the project.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build -c Release
dotnet test -c Release --no-build
dotnet run -c Release --no-build --project tools/Playtest -- lint
